/*
 * Builds the pets screen once, hidden, with one tile for each id in PetModels.Ids and a single
 * popup that the tiles share. The parts that read the player's pets sit under one "Pet views"
 * widget, which is also handed out so that the caller can reload them apart from the page. Tiles
 * and garden are tied together by name: a tile is named after its pet's id, and its child "Active"
 * is the mark that PetGarden switches. Tiles fill themselves in when they are enabled, so little
 * here depends on the player's state.
 */
using static Kelmora.Utils.Utils;

namespace Tavik.Game;

/// <summary>The pets screen: the lawn, a tile for each pet, and the popup that a tile opens.</summary>
public static class PetsScreenTemplate
{
    const float TileWidth = 316;
    const float TileHeight = 390;

    /// <summary>
    /// Pets other than the active one take these places in this order. PetGarden draws them from a
    /// queue that throws when it is empty, so there must be at least as many places as pets that
    /// can stand here at once.
    /// </summary>
    static readonly (float X, float Z)[] LawnPlaces =
        [(-1.7f, 0.75f), (1.7f, 0.75f), (-0.95f, -0.55f), (1.05f, -0.3f), (-0.85f, 1.3f), (0.85f, 1.3f)];

    /// <param name="views">Everything on the screen that reads the pets.</param>
    public static Widget Create(out Widget views)
    {
        var popup = PetPopupTemplate.Create();
        // The array matters: the tiles are walked twice, once for the garden's marks and once for
        // the grid, and a lazy sequence would build a second set whose marks nobody sees.
        var tiles = PetModels.Ids.Select(id => Tile(id, popup)).ToArray();
        var screen = new Widget("Pets screen").Fill().Hidden().With(new UIPetsPanel());
        views = new Widget("Pet views").Fill().Holding(
            Garden(tiles.ToDictionary(tile => tile.Name, tile => tile.Find("Active"))).Top(190),
            Ui.DarkWell(1032, 900).Bottom(96).Holding(
                new Grid(3, TileWidth, TileHeight, 22).Holding(tiles.Select((tile, i) => tile.PoppingIn(i * 0.04f)))),
            Ui.Text("Your pet gains experience from every battle you win.", Fonts.Small.Sized(34)).Wide(60, 40).Bottom(22),
            Ui.Pill(Icons.Gold, width: 250, height: 68).TopLeft(46, 74)
                .WhenShown(purse => purse.Label.Text = GetFormattedNumber(PlayerProfile.sc)),
            popup);
        // The close button deactivates the popup along with the screen, so the screen does not
        // come back with an old popup open.
        return screen.Holding(
            Ui.Page(Hue.Teal),
            Ui.Ribbon("Pets", Hue.Pink, 480, 150).Top(44),
            Ui.CloseButton().Named("Close pets").TopRight(36, 48).OnClick(() => screen.Active = popup.Active = false),
            views);
    }

    static Widget Garden(Dictionary<string, Node> activeMarks)
    {
        // The turn grows with the distance from the middle and has the opposite sign to X: a place
        // at X 1.7 is turned by -22.1, one at -0.95 by 12.35. The place of honour stands on the
        // stump instead, unturned and larger, at 1.25 against 0.8.
        Node[] places = [.. LawnPlaces.Select(place => new Node().At(place.X, 0, place.Z).Turned(y: -place.X * 13).Scaled(0.8f))];
        return new Widget("Garden").Wide(720).Holding(
            Ui.Glow(1000, Hue.Teal.Light),
            new ModelView(-1.3f, 2.1f) { Framing = Framing.Between(-1.6f, 2.05f) with { Yaw = 0, Pitch = 22 } }.Sized(1080, 700).Holding(
                [new MeshNode(PetScenery.Meadow), new MeshNode(PetScenery.Stump).At(0, 0.2f, 0.7f).Scaled(0.8f), .. places,
                    new Node().At(0, 0.2f, 0.7f).Scaled(1.25f).As(out var honour)]),
            Ui.Pill(null, "", 700, 84).Bottom(14).As(out var caption))
            .With(new PetGarden { _placeOfHonour = honour, _places = places, _caption = caption.Label, _activeMarks = activeMarks });
    }

    /// <summary>
    /// The id serves as the button's name, which becomes the key of the garden's marks, so it must
    /// stay equal to the pet's id.
    /// </summary>
    static Button Tile(string id, Node popup)
    {
        // The pet's data has to exist for each id, since its name and rarity are read while the
        // tile is being built.
        var data = AssetManager.Instance.GetPetData(id)!;
        var tile = Ui.Pressable(null, id).Sized(TileWidth, TileHeight).Holding(
            Ui.Icon(null, 236).Top(18).As(out var portrait),
            new Widget("Locked").Fill().As(out var locked).Holding(
                Ui.Icon(Portraits.Pet(id, 1), 220).Top(28).Tinted(Color.Black.WithAlpha(0.55f)),
                Ui.Icon(Icons.Lock, 80).Bottom(18)),
            Ui.Text(data._petName, 46).Wide(56, 20).Top(244),
            new Meter(244, 50).Bottom(28, 12).As(out var exp),
            PetViews.LevelBadge(96).TopLeft(-10, -10).As(out var badge),
            Ui.Icon(Skin.RoundButton(Hue.White), 88).Named("Active").TopRight(-8, -8).Holding(Ui.Icon(Icons.Check, 60).At(0, -4)));
        return tile.With(new UIOpenPetDescriptionButton
        {
            _petID = id,
            _petDescriptionPanel = popup,
            _levelText = badge.Label,
            _levelContainer = badge,
            _background = tile,
            _availableBackgroundColor = Hue.OfRarity((int)data._petRarity),
            _lockedBackgroundColor = Hue.Navy,
            _availablePetIcon = portrait,
            _lockedPetIcon = locked,
            _expSlider = exp,
        });
    }
}
