namespace Tavik.Piloting;

/// <summary>What a player does on the deck screen and with a card box.</summary>
public static class DeckMoves
{
    extension(Pilot player)
    {
        public void OpenDeck()
        {
            player.WaitToThrow();
            player.Tap("Deck");
            player.WaitToSee("Your deck");
        }

        /// <summary>From the deck screen: opens a card and presses its upgrade button, whatever comes of that.</summary>
        public void TryUpgrade(string cardId)
        {
            player.Tap(cardId);
            player.Tap("Upgrade card");
        }

        /// <summary>From the deck screen and back to it.</summary>
        public void UpgradeCard(string cardId)
        {
            player.TryUpgrade(cardId);
            player.Tap("Continue", within: "Card upgrade show");
        }

        /// <summary>From the deck screen: takes the gold-for-cards offer.</summary>
        public void BuyCardBox()
        {
            player.ReadOnTo("Card box").Tap();
            player.ReadOnTo("Open box").Tap();
        }

        /// <summary>Taps through a step-by-step reveal, and gives the number of rewards that it showed.</summary>
        public int WatchReveal()
        {
            player.WaitToSee("Box reveal");
            var rewards = 0;
            for (; player.Sees("Box reveal"); rewards++)
                player.Tap("Next reward");
            return rewards;
        }
    }
}
