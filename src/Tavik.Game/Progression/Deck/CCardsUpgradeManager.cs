/*
 * Refreshes the deck's slots and carries out card upgrades through the server. UpgradeCard chooses
 * the gold or the tutorial call by TutorialFinished, and either one hands a successful reply to
 * Apply. Success shows the upgrade animation and hides this node; a refusal or a BackendException
 * restarts the game.
 */
namespace Tavik.Game;

/// <summary>Keeps the deck's slots in step with the mirror, and asks the server for upgrades.</summary>
public sealed class CCardsUpgradeManager : SceneSingleton<CCardsUpgradeManager>
{
    public required Dictionary<string, CCardUpgrade> _cards;

    public void ReloadDeck()
    {
        foreach (var (index, card) in CDeckManager._instance.GetAllCardsData().Index())
        {
            // The place in the list decides the lock: with Unlocked at 6, indexes 0 to 5 are open
            // and the rest locked. Each card listed needs an entry in _cards.
            var (slot, locked) = (_cards[card._cardID], index >= CardRules.Unlocked);
            slot.Node.Get<CCard>().ChangeLockedCardState(locked);
            if (!locked)
                slot.LoadCardsStatus();
        }
    }

    public CCardUpgrade? GetCard(string aCardID)
    {
        // An unknown id leaves slot null and is only logged, so callers have to allow for null.
        if (!_cards.TryGetValue(aCardID, out var slot))
            Log.Debug($"hey! this card id is no good! {aCardID}");
        return slot;
    }

    public void UpgradeCard(string aCardID, Node aUpgradeAnimator) => Spawn(async () =>
    {
        UINetworkWait.Instance.Toggle(true, 0);
        try
        {
            if (await (PlayerProfile.TutorialFinished ? UpgradeForGold(aCardID) : UpgradeInTutorial(aCardID)))
            {
                aUpgradeAnimator.Active = true;
                Node.Active = false;
                // Lowered only on success; the failing paths reach RestartGame with the overlay
                // still raised.
                UINetworkWait.Instance.Toggle(false, 0);
                return;
            }

            Log.Debug("No enough Cards");
        }
        catch (BackendUtils.BackendException failure)
        {
            Log.Debug($"Could not upgrade {aCardID}: {failure.Message}");
        }

        MyProfile.RestartGame();
    });

    async Task<bool> UpgradeForGold(string cardId)
    {
        var reply = await ServerCalls.UpgradeCard(cardId);
        if (!reply.success)
            return false;
        Apply(cardId, reply.cardsLevel, reply.remainingCards, reply.cardLevel);
        CCurrencyManager._instance.UpdateCoins(reply.goldBalance, false);
        PlayerProfile.dailyMissionsInfo = reply.dailyMissionsInfo;
        return true;
    }

    async Task<bool> UpgradeInTutorial(string cardId)
    {
        var reply = await ServerCalls.FTUEUpgradeCard(cardId);
        if (!reply.success)
            return false;
        // The tutorial upgrade moves the checkpoints on, where the paid one sets the gold balance
        // and the daily missions.
        PlayerProfile.ftueCheckpoints = reply.ftueCheckpoints;
        Apply(cardId, reply.cardsLevel, reply.remainingCards, reply.cardLevel);
        return true;
    }

    void Apply(string cardId, CardsLevel levels, int remainingCards, int newLevel)
    {
        // The profile is written before the slot redraws, so whatever the redraw reads from it is
        // already current.
        PlayerProfile.UpdateCardLevels(levels);
        PlayerProfile.cards[cardId].count = remainingCards;
        GetCard(cardId)?.UpgradeCard(remainingCards, newLevel);
    }
}
