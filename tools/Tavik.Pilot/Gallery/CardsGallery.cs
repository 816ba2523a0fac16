/*
 * Photographs the cards, the deck and the opening of boxes. The chests are a plain stage without a
 * game; every other story gets a launched game with the deck already open. Play picks the setup by
 * the story's name, and the story then taps its way along or, for the sheet and the fusion, puts
 * the scene up directly. The order of taps matters, because each dialog has to be closed before
 * the next card can be reached.
 */
using Tavik.Art;
using Tavik.Game;

namespace Tavik.Piloting;

/// <summary>All the cards, the deck with its upgrade and its refusals, and both ways of opening a box.</summary>
sealed class CardsGallery : IGallerySection
{
    /// <summary>
    /// A player whose cards suit the deck story: card_006 is upgraded, card_001 is refused for its
    /// level and card_004 for lack of gold. Changing a level, a number of copies or the gold can
    /// turn one of these pictures into another.
    /// </summary>
    static readonly PlayerSetup Collector = Players.InVillage(3) with
    {
        Gold = 24_000,
        Edit = player =>
        {
            player.Cards["card_001"] = new() { Level = 5, Copies = 9 };
            player.Cards["card_002"] = new() { Level = 2, Copies = 1 };
            player.Cards["card_003"] = new() { Level = 3, Copies = 3 };
            player.Cards["card_006"] = new() { Level = 4, Copies = 7 };
            player.Cards["card_004"] = new() { Level = 4, Copies = 5 };
        },
    };

    static readonly PlayerSetup WithFreeBox = Collector with
    {
        Edit = player =>
        {
            // Setting Edit replaces Collector's own, so it is called here first. Without this call
            // the box story would lose the prepared cards.
            Collector.Edit!(player);
            player.Tutorial.OpenedFreeBox = false;
        },
    };

    public void Shoot(Studio studio)
    {
        studio.Stage("chests", () => new Canvas("Chests", 0).Holding(
            Ui.Page(), new Grid(2, 500, 500).Holding(LootChests.Ids.Select(id => Ui.Icon(LootChests.Picture(id), 480)))));
        Play(studio, "sheet", Sheet);
        Play(studio, "fusion", Fusion);
        Play(studio, "deck", Deck);
        Play(studio, "box", Boxes);
        Play(studio, "crate", Crate);
    }

    /// <summary>
    /// Leaves before launching if the filter doesn't want the story. "crate" gets 200 gems to pay
    /// with in the store.
    /// </summary>
    static void Play(Studio studio, string name, Action<Pilot, Action<string, float>> story)
    {
        if (!studio.Wants(name))
            return;
        // Only the box story wants the free box's tutorial: its dialogs would cover the others.
        using var player = studio.Launch(name switch
        {
            "box" => WithFreeBox,
            "crate" => Collector with { Gems = 200 },
            _ => Collector,
        });
        // Done for every story, so none has to open the deck itself; the crate's goes on from
        // there to the store.
        player.OpenDeck();
        story(player, (moment, afterSeconds) =>
        {
            player.Wait(afterSeconds);
            studio.Shoot($"{name}-{moment}", player);
        });
    }

    static void Sheet(Pilot player, Action<string, float> shoot)
    {
        // Lays a full page over the running game at the level of dialogs. Nothing takes it away
        // again, as the game is closed after this story.
        player.World.Invoke(() => player.World.Root.Add(new Canvas("Sheet", CanvasOrder.Dialogs).Holding(
            Ui.Page(Hue.Navy),
            new Grid(4, 250, 400, 16) { CentresLastRow = true }.Holding(CCardData.All.Select(card => CardTemplates.Display(250, card))))));
        shoot("all", 0.2f);
    }

    static void Fusion(Pilot player, Action<string, float> shoot)
    {
        // Starts the effect by itself with one card's picture, so no three cards have to be won
        // first. The pictures follow after 0.6 and 1.4 seconds.
        player.World.Invoke(() => UIThreeCardsFusionEffect._instance.ShowEffectPanel(CardPictures.Of("card_008")));
        shoot("gathering", 0.6f);
        shoot("one", 0.8f);
    }

    static void Deck(Pilot player, Action<string, float> shoot)
    {
        shoot("top", 1);
        // The upgrade comes first, while the gold of the setup is still there.
        player.Tap("card_006");
        shoot("popup", 0.6f);
        player.Tap("Upgrade card");
        shoot("upgrade-feeding", 0.6f);
        shoot("upgrade-done", 2.3f);
        player.TryUpgrade("card_001");
        shoot("level-limit", 0.5f);
        player.Tap("OK");
        // Lowers the gold only now: earlier it would have stopped the upgrade of card_006, and
        // without it card_004 would not be refused.
        player.World.Invoke(() => CCurrencyManager._instance.UpdateCoins(10, false));
        player.TryUpgrade("card_004");
        shoot("no-gold", 0.5f);
        player.Tap("OK");
        // A drag of 1,300 units scrolls to the locked cards, and the 1.5 seconds let the list come
        // to rest.
        player.Drag(new(540, 1600), new(540, 300));
        shoot("locked", 1.5f);
    }

    /// <summary>
    /// Opens two boxes in turn: first the free one, with its tutorial, then a paid one. The second
    /// offer can only be reached once the first box's contents are collected.
    /// </summary>
    static void Boxes(Pilot player, Action<string, float> shoot)
    {
        shoot("tutorial", 0.6f);
        player.ReadOnTo("Card box").Tap();
        shoot("offer-free", 0.6f);
        player.ReadOnTo("Open box").Tap();
        shoot("rattle", 0.8f);
        shoot("turning", 1);
        shoot("page", 1.2f);
        player.ReadOnTo("Collect").Tap();
        player.ReadOnTo("Card box").Tap();
        shoot("offer-paid", 0.6f);
        player.ReadOnTo("Open box").Tap();
        // The second opening is taken at other moments, 1.35 and 2.15 seconds after the tap,
        // against 0.8, 1.8 and 3 for the first.
        shoot("flying", 1.35f);
        shoot("card", 0.8f);
    }

    static void Crate(Pilot player, Action<string, float> shoot)
    {
        player.OpenStore();
        player.Tap("Royal Crate");
        shoot("opening", 0.7f);
        // Goes on while the reveal is on screen, so the number of rewards need not be known.
        // Pictures are numbered from 1.
        for (var reward = 1; player.Sees("Box reveal"); reward++)
        {
            // Waits for the button before the picture, so that the reward has been presented and
            // the tap below has a target.
            var next = player.WaitFor("Next reward");
            shoot($"reward-{reward}", 0.4f);
            next.Tap();
        }
    }
}
