namespace Tavik.Game;

/// <summary>The deck's red dot: some card has the copies for a level that the player's villages allow. Gold does not count.</summary>
public sealed class UIDeckAlertIconCheck : Component
{
    public required Node _alertIcon;

    public void CheckDeckUpgrades()
    {
        var cards = CDeckManager._instance.GetAllCardsData();
        var ready = false;
        for (var i = 0; i < CardRules.Unlocked && !ready; i++)
        {
            var level = CardRules.LevelOf(cards[i]._cardID) ?? 1;
            ready = level < CardRules.LevelCap && CardRules.CopiesOf(cards[i]._cardID) >= CardRules.CopiesNeeded(level);
        }

        _alertIcon.Active = ready;
    }

    // Copies come and go while the bar stays on screen, so one look would go stale.
    protected override void OnEnable() => Every(0.5f, CheckDeckUpgrades, delay: 0.1f);
}
