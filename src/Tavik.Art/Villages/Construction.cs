/*
 * Plays the upgrade or repair of a building. One static graph holds the timing for all buildings,
 * and AttachTo gives each building its own animator, whose handlers act on that building when the
 * graph's clips raise events by name. The trigger Start runs the long building clip, while the
 * triggers from TriggerOf run a short clip that only shows a stage.
 */
namespace Tavik.Art;

/// <summary>
/// The animator of a building that its owner can upgrade: scaffolding, three blows of a mallet, and the next stage springs up.
/// </summary>
public static class Construction
{
    public const string Start = "StartBuilding";

    const string Blow = "Blow";
    const string Raise = "Raise";
    const float RaiseTime = 0.85f;

    static readonly Mesh Scaffolding = Meshes.Of(m => m.Scaffold(4.4f, 3.6f));
    static readonly Mesh Mallet = Meshes.Of(m => BuildingModel.Mallet(m.Scaled(1.5f)));
    /// <summary>
    /// Lists stages one to five, damaged before finished: (1, true), (1, false), (2, true) and so
    /// on. A stage missing here gets neither a trigger nor a handler.
    /// </summary>
    static readonly (int Stars, bool Damaged)[] Looks = [.. Enumerable.Range(1, 10).Select(i => ((i + 1) / 2, i % 2 == 1))];
    /// <summary>
    /// Must stay below Looks: static fields are set in textual order, and BuildGraph reads Looks.
    /// </summary>
    static readonly AnimatorGraph Graph = BuildGraph();

    /// <summary>The trigger that shows a stage at once.</summary>
    public static string TriggerOf(int stars, bool damaged) => $"Building{stars}{(damaged ? "Damaged" : "Finished")}";

    public static Animator AttachTo(BuildingModel building)
    {
        // The names have to match the tracks in BuildGraph, which find their nodes by name.
        var works = building.Add(new Node("Works").Hidden().Holding(
            new MeshNode(Scaffolding).Named("Scaffolding"), new MeshNode(Mallet).Named("Mallet").At(2.2f, 3.2f, 2.4f)));
        var animator = new Animator(Graph)
            .On(Start, () => works.Active = true)
            .On(Blow, () =>
            {
                Audio.PlayVaried(Sfx.Hammer);
                Effects.Poof.PlayAt(building.ToWorld(new(Rng.Cosmetic.Range(-1.6f, 1.6f), Rng.Cosmetic.Range(0.5f, 2.5f), 2.2f)), 2);
            })
            .On(Raise, () =>
            {
                works.Active = false;
                // A damaged building is repaired at its present stars, and a whole one gains a
                // star up to the maximum: three stars damaged stays at three, three whole becomes
                // four.
                building.Show(Math.Min(building.IsDamaged ? building.Stars : building.Stars + 1, BuildingDesign.MaxStars));
                Audio.Play(Sfx.BuildingDone);
                Effects.Poof.PlayAt(building.ToWorld(new(0, 1, 1.5f)), 4);
                Effects.Stars.PlayAt(building.ToWorld(new(0, 3, 2)), 3.2f);
            });
        foreach (var (stars, damaged) in Looks)
            animator.On(TriggerOf(stars, damaged), () => building.Show(stars, damaged));
        return building.Attach(animator);
    }

    static AnimatorGraph BuildGraph()
    {
        // The mallet reaches 80 degrees at 0.22, 0.44 and 0.66, exactly when the Blow events fire.
        // The body is squashed flattest at RaiseTime, the moment the model is swapped, so the new
        // stage seems to spring out of the old.
        var build = new Clip(1.5f)
            .Event(0, Start).Event(0.22f, Blow).Event(0.44f, Blow).Event(0.66f, Blow).Event(RaiseTime, Raise)
            .Scale("Scaffolding", (0, 1, 0.05f, 1), (0.2f, 1, 1, 1, Ease.OutBack))
            .Turn("Mallet", (0.1f, 0, 0, -30), (0.22f, 0, 0, 80, Ease.In), (0.33f, 0, 0, -20), (0.44f, 0, 0, 80, Ease.In),
                (0.55f, 0, 0, -20), (0.66f, 0, 0, 80, Ease.In), (RaiseTime, 0, 0, -30))
            .Scale("Body", (0.66f, 1, 0.92f, 1), (RaiseTime, 1.15f, 0.55f, 1.15f), (1.02f, 0.9f, 1.22f, 0.9f, Ease.Out),
                (1.2f, 1.05f, 0.93f, 1.05f), (1.5f, 1, 1, 1));
        var graph = new AnimatorGraph("Idle", new Clip(0.1f)).Trigger(Start, build, blend: 0);
        // Each trigger's clip raises an event of the same name at once, which reaches the Show
        // handler added in AttachTo.
        foreach (var trigger in Looks.Select(look => TriggerOf(look.Stars, look.Damaged)))
            graph.Trigger(trigger, new Clip(0.1f).Event(0, trigger));
        return graph;
    }
}
