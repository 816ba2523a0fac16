/*
 * Drives one player from the board to the pets screen, through the popups, and on to a level-up
 * that leads into an evolution. The steps share that player, so their order matters: each popup is
 * closed before the next pet is tapped. The sheet of pet cards comes last, added over the running
 * game.
 */
using Tavik.Art;
using Tavik.Game;

namespace Tavik.Piloting;

/// <summary>The pets screen, its popups, a level-up and an evolution.</summary>
sealed class PetsGallery : IGallerySection
{
    public void Shoot(Studio studio)
    {
        // The pets are set up for the pictures below: pet_004 has the experience to level up, and
        // pet_006 is left out so that its popup shows a pet not yet met.
        using var player = studio.Launch((Players.InVillage(3) with { Gold = 48250 }).HeadingFor("Shield", steps: 3)
            .OwningPet("pet_001", level: 10).OwningPet("pet_002", level: 5, exp: 140).OwningPet("pet_003", level: 3, exp: 75, active: true)
            .OwningPet("pet_004", level: 7, exp: 700).OwningPet("pet_005", exp: 12));
        player.WaitToThrow();
        Shoot("board", 1);
        player.PlayTurn();
        Shoot("board-following", 1);
        player.Tap("Pets");
        Shoot("screen", 1);
        foreach (var (id, name) in new[] { ("pet_006", "not-met"), ("pet_001", "top-level") })
        {
            player.Tap(id);
            Shoot($"popup-{name}", 0.6f);
            player.Tap("Close");
        }

        player.Tap("pet_004");
        Shoot("popup-ready", 0.6f);
        player.Tap("Equip");
        Shoot("popup-taken-along", 0.5f);
        player.Tap("Level up");
        Shoot("level-up-1", 0.85f);
        Shoot("level-up-2", 1.6f);
        // The level-up starts the evolution in its own time, so the evolution pictures are timed
        // from the moment its zone becomes active.
        player.WaitUntil(() => CPetManager._instance._petEvolutionZone.Active);
        Shoot("evolution-1", 1);
        Shoot("evolution-2", 2.4f);
        Shoot("evolution-3", 2.9f);
        player.World.Invoke(() => player.World.Root.Add(Cards()));
        Shoot("cards", 0.1f);

        // Waits first, so delays add up: evolution-2 comes 1 + 2.4 = 3.4 seconds after the zone
        // opens.
        void Shoot(string name, float afterSeconds)
        {
            player.Wait(afterSeconds);
            studio.Shoot(name, player);
        }
    }

    static Canvas Cards() => new Canvas("Pet cards", CanvasOrder.Dialogs)
        .Holding(Ui.Page(), new Grid(3, 300, 426, 40).Holding(PetModels.Ids.Select(Card)));

    /// <summary>
    /// The data comes from CPetManager._instance, so this needs a running game and is not staged in
    /// an empty world. CardInfo must be set before ReloadCardUI draws from it.
    /// </summary>
    static Widget Card(string id)
    {
        var card = PetCard.Create(300);
        var view = card.Get<CPetCardTemplate>();
        view.CardInfo = CPetManager._instance.GetPetData(id);
        view.ReloadCardUI();
        return card;
    }
}
