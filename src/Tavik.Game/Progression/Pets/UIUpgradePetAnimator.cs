/*
 * Accepts a pet's id through SetInfo and changes nothing in response.
 */
namespace Tavik.Game;

// PENDING
public sealed class UIUpgradePetAnimator : Component
{
    public void SetInfo(string aPetID)
    {
    }
}
