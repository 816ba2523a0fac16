/*
 * Buys the offer's box or opens the free one. The popup closes first; without enough gold the
 * notice takes its place and nothing is sent, otherwise the wait screen goes up before the call.
 */
namespace Tavik.Game;

public sealed class UIGoldXCardsConfirmButton : ButtonHandler
{
    protected override bool Spends => true;

    public required Node _goldXCardsPanel;
    public required Node _needMoreGoldPopup;

    public override void ButtonPressed()
    {
        _goldXCardsPanel.Active = false;
        if (!GoldOffer.IsFree && PlayerProfile.sc < GoldOffer.Price)
        {
            _needMoreGoldPopup.Active = true;
            return;
        }

        UINetworkWait.Instance.Toggle(true, 0);
        if (GoldOffer.IsFree)
            CBuyStoreCrateManager._instance.OpenFTUEChest();
        else
            Spawn(Buy);
    }

    async Task Buy()
    {
        var reply = await ServerCalls.BuyCardsUsingGold().OrNone();
        UINetworkWait.Instance.Toggle(false, 0);
        if (reply is { success: true })
        {
            // The profile is updated first, because the reveal reads its pets for the meter.
            LootBoxes.Apply(reply);
            UIRewardShowController._instance.SetRewards(CConstants.CHEST_STORE_1, CConstants.LootBoxType.DeckOffer, reply.rewardsList);
        }
        else if (reply is not null)
        {
            // The server refused; with no reply at all, only the wait screen goes.
            _needMoreGoldPopup.Active = true;
        }
    }
}
