/*
 * Drives a building's reaction to the catapult through one shared animator graph and handlers
 * bound to a particular building. A caller attaches the animator, then fires one of the public
 * triggers; clips raise events at times measured from Catapult.ImpactTime, and the handlers switch
 * nodes, sounds and effects. Defend first raises the ward and then blocks, while Destroy hands
 * over to Smash at the moment of impact.
 */
namespace Tavik.Art;

/// <summary>The animator of a building under the catapult: it is smashed, or a shield springs up and takes the stone.</summary>
public static class Siege
{
    public const string Damaged = "Damaged", ShowReward = "ShowReward", Defend = "Defend", Destroy = "Destroy";

    const string Raise = "Raise";
    const float Hit = Catapult.ImpactTime;
    /// <summary>
    /// The ward grows from nothing to full size in the first 0.35 of these 0.6 seconds and stands
    /// ready for the last 0.25.
    /// </summary>
    const float RaiseTime = Hit - 0.6f;

    static readonly Material Glass = new() { Blend = Blend.Alpha, Unlit = true, CastsShadow = false };
    static readonly Mesh Shield = Meshes.Of(m => Emblems.Shield(m.Turned(-20).Scaled(3.2f)));

    static readonly Mesh Dome = Meshes.Of(m => m.Scaled(1, 1.55f, 1)
        .Dome(3.5f, Paint.Rough(Paint.Fade(Palette.Blue.WithAlpha(0.55f), Palette.Ice.WithAlpha(0.3f)), 0.12f), 14));

    /// <summary>
    /// Clips find their targets by name: "Ward" is the node that AttachTo adds, and the building
    /// must supply "Body". Damaged, Destroy and Defend name both a trigger and the event its clip
    /// raises, so a rename must reach both uses.
    /// </summary>
    static readonly AnimatorGraph Graph = new AnimatorGraph("Idle", new Clip(0.1f))
        .Trigger(Damaged, new Clip(0.1f).Event(0, Damaged))
        .Trigger(ShowReward, new Clip(Hit + 0.7f)
            .Scale("Body", (Hit + 0.1f, 1), (Hit + 0.2f, 0.96f, 1.08f, 0.96f), (Hit + 0.7f, 1, Ease.OutElastic)))
        .Trigger(Destroy, new Clip(Hit + 1).Event(Hit, Destroy)
            .Scale("Body", (Hit, 1), (Hit + 0.08f, 1.25f, 0.55f, 1.25f), (Hit + 1, 1, Ease.OutElastic)))
        .Trigger(Defend, new Clip(Hit + 1).Event(RaiseTime, Raise).Event(Hit, Defend)
            .Scale("Ward", (0, 0), (RaiseTime, 0), (Hit - 0.25f, 1, Ease.OutBack), (Hit, 1), (Hit + 0.08f, 1.12f, 0.86f, 0.9f),
                (Hit + 1, 1, Ease.OutElastic)), holds: true, blend: 0);

    public static Animator AttachTo(BuildingModel building)
    {
        // The shield leans towards x = 0: a building at X = 4 gets an offset of -1. Position is
        // read once here, so place the building before attaching.
        var ward = building.Add(new Node("Ward").Hidden().Holding(
            new MeshNode(Dome, Glass),
            new MeshNode(Shield).At(-0.25f * building.Position.X, 2.6f, 3.3f),
            new ParticleEmitter(Effects.Twinkle).At(0, 3, 1).Scaled(3)));
        return building.Attach(new Animator(Graph)
            .On(Damaged, () => building.Show(building.Stars, damaged: true))
            .On(Raise, () =>
            {
                ward.Active = true;
                Audio.Play(Sfx.ShieldGain);
            })
            .On(Defend, () =>
            {
                Audio.Play(Sfx.ShieldBlock);
                Effects.Block.PlayAt(building.ToWorld(new(0, 3.2f, 4)), 4);
                Effects.Debris.PlayAt(building.ToWorld(new(0, 3, 4)), 1.3f, Palette.Stone);
            })
            .On(Destroy, () => Smash(building)));
    }

    static void Smash(BuildingModel building)
    {
        var struck = building.ToWorld(Catapult.Mark);
        // A first hit marks the building as damaged and keeps its stars; a hit on a damaged one
        // takes a star but leaves at least one, so 3 becomes 2 and 1 stays 1. IsDamaged is read
        // before Show is called with damaged set.
        building.Show(building.IsDamaged ? Math.Max(1, building.Stars - 1) : building.Stars, damaged: true);
        Audio.Play(Sfx.Explosion);
        Audio.Play(Sfx.Crumble);
        Effects.Explosion.PlayAt(struck, 2.2f);
        Effects.Debris.PlayAt(struck, 1.8f);
        Effects.CoinBurst.PlayAt(struck, 2);
        building.Add(new ParticleEmitter(Effects.Smoke) { Tint = Palette.DarkStone }.At(0, 2.5f, 0.5f).Scaled(2.2f));
    }
}
