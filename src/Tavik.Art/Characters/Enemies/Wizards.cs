/*
 * Builds a wizard on a robed Biped, adding hat, beard, staff, flame, face and attack in a single
 * chain, with extras for an archmage at the end.
 */
namespace Tavik.Art;

/// <summary>The one-eyed wizards: all hat, eye and beard.</summary>
static class Wizards
{
    /// <summary>
    /// The eye gap of 0 is what makes the wizard one-eyed: EyePainter paints a mirrored second eye
    /// only when the gap is above 0, and for 0 it also centres the lid and brow.
    /// </summary>
    public static Blueprint Wizard(Color robe, Color skin, Color magic, bool archmage)
    {
        // In the beard the two Up calls add together, so the moustache sits at -0.09.
        var wizard = new Biped(skin, robe, robe, Palette.Plum)
        {
            Robed = true,
            Bulk = 1.2f,
            Brawn = 1.15f,
            Belt = null,
        }.Build(EnemyMoves.Armed, 2.3f)
            .On(Joints.Body, m => m.Band(0.14f, 0.46f, 0.05f, archmage ? Palette.Snow : Palette.Gold, 0.86f))
            .Wearing(m => Hats.Pointed(robe, magic, 0.78f)(m.At(0, 0.07f, -0.03f)))
            .Wearing(m => m.Up(-0.06f).Add(chin => Anatomy.Beard(chin, Palette.Snow, archmage ? 0.5f : 0.3f)).Up(-0.03f)
                .Add(lip => Anatomy.Moustache(lip, Palette.White)))
            .Wielding(m => m.Scaled(1.2f).Turned(z: 10).Add(Weapons.Staff(magic)))
            .Bearing(m => Anatomy.Flame(m.At(0.1f, 0.12f, 0.12f), magic, 0.3f))
            .Looking(new(Biped.Skull)
            {
                Iris = magic.Darker(0.15f),
                EyeGap = 0,
                EyeSize = 0.2f,
                EyeHeight = 0.03f,
                Scowl = 0.45f,
                Brows = Palette.White,
                Mouth = MouthStyle.None,
            })
            .Fighting(archmage ? Sorcery.Crystals(magic) : Sorcery.Storms(magic));
        return !archmage ? wizard : wizard.Caped(Palette.Navy, 1.45f).Pauldrons(Palette.Ice, 0.2f)
            .Orbited(0.85f, 1.05f, m => m.Scaled(1, 1.7f, 1).Gem(0.13f, magic));
    }
}
