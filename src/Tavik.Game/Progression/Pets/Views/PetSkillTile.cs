/*
 * Lays out the tile once with a blank icon and texts, which Show then overwrites for whichever pet
 * it is given, so one tile can serve many pets.
 */
namespace Tavik.Game;

/// <summary>A pet's move: its icon, name, description and power.</summary>
public sealed class PetSkillTile : Image
{
    readonly Image _skillIcon;
    readonly Label _skillNameText;
    readonly Label _skillDescriptionText;

    public PetSkillTile(float width) : base(Skin.Tile(Hue.Cream), "Skill")
    {
        Size = new(width, 230);
        _skillIcon = Add(Ui.Icon(null, 140).Left(40, -4));
        _skillNameText = Add(Ui.Text("", Fonts.Body.Sized(48), TextAlign.Left).Fill(210, 24, 210, 136));
        _skillDescriptionText = Add(Ui.Text("", Fonts.Note.Sized(36), TextAlign.Left).Fill(210, 98, 30, 28));
        Power = Add(Ui.Tag("", Hue.Green, 176, 76).TopRight(26, 22).Pivoted());
    }

    public Captioned Power { get; }

    /// <summary>
    /// The power arrives as finished text, because its level and unit are the caller's choice: the
    /// popup passes the current level's, as in "+12" or, for a gold boost, "+12%".
    /// </summary>
    public void Show(CPetData pet, string power)
    {
        _skillIcon.Sprite = CPetManager._instance.GetSkillSprite(pet._moveType);
        (_skillNameText.Text, _skillDescriptionText.Text, Power.Label.Text) = ($"<b>{pet._moveName}</b>", pet._moveDescription, power);
    }
}
