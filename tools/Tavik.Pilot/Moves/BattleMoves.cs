using System.Text.RegularExpressions;
using Tavik.Game;

namespace Tavik.Piloting;

/// <summary>A card that can be tapped, with what the forecast under it says.</summary>
/// <param name="Trade">The share of the enemy's health that it takes, less the share of the hero's that it costs.</param>
public sealed record CardOffer(Target Card, int Deals, int Takes, bool Wins, bool Loses, float Trade);

/// <summary>What a player does in a battle.</summary>
public static class BattleMoves
{
    const string RewardButton = "Reward continue";
    const string BossRewardButton = "Boss reward next 1";
    const string GameOverButton = "Game over continue";

    /// <summary>Starts the game in the middle of an unfinished battle on the board.</summary>
    public static PlayerSetup InBattle(this PlayerSetup setup, string pendingEvent = PendingEvents.EnemyBattle) => setup with
    {
        Saved = setup.Saved + (save => save.Set(pendingEvent, true)),

        // The throw that started it has been made, and a board boss was on the route to be met.
        Edit = setup.Village is null ? setup.Edit : setup.Edit + (player => player.BoardBossOwed |= pendingEvent == PendingEvents.BoardBossBattle),
    };

    public static PlayerSetup WithCardLevel(this PlayerSetup setup, int level) =>
        setup with { Edit = setup.Edit + (player => player.Cards.Values.ToList().ForEach(card => card.Level = level)) };

    public static PlayerSetup WithPet(this PlayerSetup setup, string id) =>
        setup with { Edit = setup.Edit + (player => player.Pets[player.ActivePet = id] = new()) };

    public static void ChallengeBoss(this Pilot player)
    {
        player.GoToVillage();
        player.Tap("Boss fight");
    }

    /// <summary>The cards on the stopped reels; none while they spin.</summary>
    public static List<CardOffer> Offers(this Pilot player) => player.Sees("CHOOSE A CARD!")
        ? [.. player.Buttons.Where(button => button.Node.TryGet<CCard>() is not null).Select(ReadForecast)]
        : [];

    /// <summary>Whether a reward or the game-over panel waits for a tap.</summary>
    public static bool BattleIsOver(this Pilot player) =>
        player.CanTap(RewardButton) || player.CanTap(BossRewardButton) || player.CanTap(GameOverButton);

    /// <summary>Waits for the reels to stop, and gives their cards; none when the battle ends first.</summary>
    public static List<CardOffer> WaitForCards(this Pilot player)
    {
        player.WaitUntil(() => Time.Frame % 6 == 0 && (player.Offers().Count > 0 || player.BattleIsOver()), what: "the reels to stop");
        return player.Offers();
    }

    /// <summary>The card that a sensible player takes: a knockout, else the best trade that does not end in defeat.</summary>
    public static CardOffer Best(this IEnumerable<CardOffer> offers) =>
        offers.MaxBy(offer => (offer.Wins, !offer.Loses, offer.Trade))!;

    public static CardOffer Worst(this IEnumerable<CardOffer> offers) =>
        offers.MaxBy(offer => (offer.Loses, !offer.Wins, -offer.Trade))!;

    /// <summary>Plays cards until an end panel shows, and tells whether the battle was won.</summary>
    public static bool Fight(this Pilot player, Func<List<CardOffer>, CardOffer>? choose = null)
    {
        while (player.WaitForCards() is { Count: > 0 } offers)
            (choose ?? Best)(offers).Card.Tap();
        return !player.CanTap(GameOverButton);
    }

    /// <summary>Taps through the end panel, whichever it is. After a defeat the game then starts again from the splash scene.</summary>
    public static void LeaveBattle(this Pilot player)
    {
        player.WaitUntil(player.BattleIsOver, what: "the battle to end");
        string[] buttons = player.CanTap(BossRewardButton)
            ? [BossRewardButton, "Boss reward next 2", "Boss reward next 3", "Boss reward continue"]
            : [player.CanTap(RewardButton) ? RewardButton : GameOverButton];
        foreach (var button in buttons)
        {
            // Panels slide and spring in, and a finger aims at where a button comes to rest.
            player.WaitFor(button);
            player.Wait(0.4f);
            player.Tap(button);
        }
    }

    /// <summary>Plays a battle that is starting or under way, leaves its end panel, and tells whether it was won.</summary>
    public static bool PlayBattle(this Pilot player)
    {
        var won = player.Fight();
        player.LeaveBattle();
        return won;
    }

    static CardOffer ReadForecast(Target card)
    {
        var window = Screen.Above((Widget)card.Node).First(widget => widget.Name.StartsWith("Reel ", StringComparison.Ordinal));
        var words = string.Join(' ', window.Find("Forecast").Children.OfType<Label>().Select(label => label.PlainText));
        var (deals, takes) = (NumberAfter("Deal"), NumberAfter("Take"));
        var trade = deals / HealthOn("Enemy health") - takes / HealthOn("Hero health");
        return new(card, deals, takes, words.Contains("Knockout"), words.Contains("You fall"), trade);

        float HealthOn(string plate) => Screen.Above(window).First(widget => widget.Name == "Battle HUD")
            .Find(plate).Descendants().OfType<Slider>().Last().Value;

        int NumberAfter(string word) => int.TryParse(Regex.Match(words, word + @" (\d+)").Groups[1].Value, out var number) ? number : 0;
    }
}
