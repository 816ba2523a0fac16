/*
 * Builds one repertoire for walking and one for hovering pets, differing only in the idle and
 * following motions given to Of, and adds the face and skill that the species chain onto their
 * designs. "Skill_01" names both the trigger in Of and the state that Helping's swirl belongs to,
 * so change them together.
 */
namespace Tavik.Art;

/// <summary>How pets follow, help and rejoice.</summary>
static class PetMoves
{
    public static Repertoire OnFoot { get; } = Of(Everyday.Breathe(), Everyday.Bound(0.38f, 0.36f));

    public static Repertoire OnTheWing { get; } = Of(Everyday.Breathe(hover: 0.22f), Glide());

    /// <summary>A pet's face: all eyes and cheeks.</summary>
    public static FaceDesign Sweet(this FaceDesign face, Color iris) =>
        face with { Eyes = EyeStyle.Bead, Iris = iris, EyeSize = 0.105f, Blush = Color.Hex(0xFF8FA8) };

    /// <summary>Adds the swirl that its skill raises.</summary>
    public static Blueprint Helping(this Blueprint pet, Color magic) =>
        pet.ReadyForBattle().Effect(Joints.Flourish, Spells.Vortex(magic), "Skill_01");

    static Repertoire Of(Motion idle, Motion following)
    {
        // Two whole turns of yaw, so the pet ends facing the way it began.
        var around = new Vector3(0, 720, 0);
        return new Repertoire(idle)
            .While("Walking", following)
            .While("Victory", Everyday.Leap(0.7f, 0.6f, loops: true))
            .Trigger("Skill_01", Everyday.Leap(1.15f, 1, around).Flourish(0.25f, 0.95f, around).Event(0.5f, FigureEvents.Release));
    }

    static Motion Glide()
    {
        var low = new Stance { Tumble = new(18, 0, 5), Head = new(-10, 0, 0), Legs = 45, Arms = new(40, 0, 10) };
        return Motion.Between(0.8f, Mood.Calm, low, low with { Lift = 0.25f, Tumble = new(12, 0, -5) });
    }
}
