using Tavik.Game;

namespace Tavik.Piloting;

/// <summary>Shopping.</summary>
public static class StoreMoves
{
    extension(Pilot player)
    {
        public void OpenStore()
        {
            player.WaitUntil(() => !player.DeclinePack() && player.CanTap("Store") && !CPlayerMovement._isMoving);
            player.Tap("Store");
            player.WaitToSee("More cards will appear in");
        }

        /// <summary>Taps something that costs real money, and confirms on the purchase sheet.</summary>
        public void PayFor(string control)
        {
            player.Tap(control);
            player.Tap("Confirm purchase");
        }

        /// <param name="slot">From 1.</param>
        public void BuyDeal(int slot)
        {
            player.Tap($"Deal {slot}");
            player.Tap("Buy deal");
            player.WaitToSee("It's yours!");
            player.Tap("Close", within: "Deal confirmation");
        }

        /// <summary>Closes a special pack's popup if one is up, and says whether one was.</summary>
        public bool DeclinePack()
        {
            var close = player.Find("Close pack");
            close?.Tap();
            return close is not null;
        }
    }

    extension(PlayerSetup setup)
    {
        /// <summary>Has thrown enough dice to be offered the starter pack.</summary>
        public PlayerSetup DueForStarterPack() => setup with { Edit = setup.Edit + (player => player.TotalThrows = 100) };
    }
}
