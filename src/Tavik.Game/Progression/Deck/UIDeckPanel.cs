/*
 * Closes the upgrade panel whenever the deck is shown, and reloads the deck once that frame has
 * ended.
 */
namespace Tavik.Game;

public sealed class UIDeckPanel : Component
{
    public required Node _upgradePanel;

    public static IEnumerator<Wait> ReloadDeck()
    {
        yield return Wait.EndOfFrame;
        CCardsUpgradeManager._instance.ReloadDeck();
    }

    protected override void OnEnable()
    {
        _upgradePanel.Active = false;
        Run(ReloadDeck());
    }
}
