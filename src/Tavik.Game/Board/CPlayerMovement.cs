/*
 * Holds the shared _isMoving flag, which the throw button reads to dim itself, and clears it 1.7
 * seconds after starting.
 */
namespace Tavik.Game;

// PENDING
public sealed class CPlayerMovement : SceneSingleton<CPlayerMovement>
{
    static readonly PerLaunch<bool> moving = new();

    public static ref bool _isMoving => ref moving.Value;

    public void ActivateDice()
    {
    }

    public void IsMovingFix() => _isMoving = false;

    protected override void OnStart() => After(1.7f, IsMovingFix);
}
