/*
 * Builds the popup's layout with blank labels and pictures, then attaches a UIPetDescriptionPopUp
 * that holds references to the parts that change. The popup is returned hidden, and enabling it
 * makes that component fill the parts for the pet whose id it was given. Several parts share one
 * spot and rely on the component to show one of them: the two faces of the evolution well, the
 * button row and the "Not met" notice, and Equip and Remove.
 */
namespace Tavik.Game;

/// <summary>The popup that describes a pet.</summary>
public static class PetPopupTemplate
{
    /// <summary>
    /// The popup itself is 120 wider, 960 in all, which leaves 60 on each side of content this wide
    /// when it is centred.
    /// </summary>
    const float Width = 840;

    public static Popup Create()
    {
        var popup = new Popup("Pet", Width + 120, 1480, Hue.Teal, Hue.Pink)
        {
            Content =
            [
                Ui.Showcase(Width, 580).Top(4).As(out var showcase).Holding(
                    new PetStand(760, 550).At(0, -8).As(out var stand),
                    new Twinkles().Fill(40),
                    PetViews.LevelBadge(130).TopLeft(22, 22).As(out var level),
                    Ui.Tag("", Hue.Night, 230, 64).TopRight(28, 30).As(out var rarity)),
                new Meter(640, 68).Top(556, 14).As(out var exp),
                new PetSkillTile(Width).Top(650).As(out var skill),
                Ui.Well(Width, 200).Top(900).Holding(
                    new Widget("Grown").Fill().As(out var grown).Holding(
                        Ui.Icon(Icons.Crown, 130).Left(50),
                        Ui.Text("Fully evolved", Fonts.Body.Sized(48), TextAlign.Left).Fill(230, 20, 30, 20)),
                    new Widget("Evolution").Fill().As(out var evolution).Holding(
                        Ui.Icon(null, 184).Left(24).As(out var nextLook),
                        Ui.Text("Next evolution", Fonts.Note, TextAlign.Left).Fill(230, 36, 30, 110),
                        Ui.Text("", Fonts.Body.Sized(48), TextAlign.Left).Fill(230, 84, 30, 40).As(out var evolutionText))),
                new Row(30).Bottom(0).As(out var buttons).Holding(
                    LevelUpButton(out var price).Spending().As(out var levelUp),
                    Ui.Button("Equip", Hue.Blue, 380, 160).As(out var equip),
                    Ui.Button("Remove", Hue.Red, 380, 160).As(out var remove)),
                new Widget("Not met").Wide(160).Bottom(0).As(out var notMet).Holding(
                    Ui.Icon(Icons.Lock, 110).Left(50),
                    Ui.Text("Not met yet! Pets turn up at <b>checkpoints</b> and in the store.", Fonts.Body.Sized(38), TextAlign.Left)
                        .Fill(200, 0, 10, 0)),
            ],
        }.Hidden();

        // Each field here is a part caught by an out variable while the content was built, so a
        // part moved within the layout stays wired as long as its variable does.
        var description = popup.Attach(new UIPetDescriptionPopUp
        {
            _petNameText = popup.Title,
            _petImage = stand,
            _rarityBackground = showcase,
            _rarityTag = rarity,
            _levelText = level.Label,
            _expSlider = exp,
            _skill = skill,
            _evolutionContainer = evolution,
            _fullyEvolved = grown,
            _petEvolutionImage = nextLook,
            _evolutionText = evolutionText,
            _buttonsPanel = buttons,
            _noAvailablePabel = notMet,
            _levelUpButton = levelUp,
            _upgradePrice = price,
            _equipButton = equip,
            _removeButton = remove,
        });
        levelUp.Clicked += description.LevelUpButtonPressed;
        equip.Clicked += description.EquipPetButtonPressed;
        remove.Clicked += description.RemovePetButtonPressed;
        // Closing only deactivates the popup. The same instance serves every tile, and it is
        // filled again the next time it is enabled.
        popup.CloseButton.Clicked += () => popup.Active = false;
        return popup;
    }

    /// <summary>
    /// The price label is assigned while the button's children are being listed, so the caller gets
    /// the very label the button shows. It starts empty, and ShowLevel writes the price or "FREE"
    /// into it.
    /// </summary>
    static Button LevelUpButton(out Label price) => Ui.Pressable(Skin.Button(Hue.Green), "Level up").Sized(430, 160).Holding(
        Ui.Text("Level up", Fonts.On(Hue.Green, 44)).Wide(54, 30).Top(16),
        price = Ui.Text("", Fonts.On(Hue.Green, 54)).Wide(66, 30).Top(68));
}
