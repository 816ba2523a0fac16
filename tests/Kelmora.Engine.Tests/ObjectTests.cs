/*
 * Tests how objects, components, scenes and singletons come and go, and how colliders are picked
 * on the screen. Components write their life-cycle calls to the test world's journal, and reading
 * it also empties it, so each check sees just what happened since the last one. Most changes take
 * effect in a step, so the tests alternate between a change, a step and a read.
 */
namespace Kelmora.Engine.Tests;

public class ObjectTests
{
    readonly TestWorld test = new(new SceneDefinition("A", () => new()), new SceneDefinition("B", () => new()));

    [Fact]
    public void A_component_lives_with_its_object()
    {
        var hidden = new Node().With(new Witness("b", test.Journal)).Hidden();
        var parent = new Node { Children = [hidden] }.With(new Witness("a", test.Journal));
        Assert.Equal("", test.Read());

        test.Add(parent);
        test.Step();
        // The hidden child gets no call at all, not even create, until it is first shown.
        Assert.Equal("a.create a.enable a.start", test.Read());

        hidden.Active = true;
        test.Step();
        parent.Reactivate();
        test.Step();
        // Create and start come once in a lifetime, while Reactivate repeats disable and enable,
        // parent before child.
        Assert.Equal("b.create b.enable b.start a.disable b.disable a.enable b.enable", test.Read());

        parent.Destroy();
        // Destroy waits for the next step, so the whole subtree is still alive here.
        Assert.True(hidden.IsAlive());
        test.Step();
        Assert.Equal("a.disable b.disable a.destroy b.destroy", test.Read());
        Assert.False(hidden.IsAlive());
    }

    [Fact]
    public void Only_kept_objects_and_their_tasks_outlive_a_scene()
    {
        test.World.Scenes.Load(0);
        test.Step();
        var reply = new TaskCompletionSource();
        foreach (var name in new[] { "kept", "dropped" })
        {
            // The witness gets a journal of its own, which keeps its life-cycle calls out of the
            // names read below.
            var witness = test.World.Scenes.Active!.Add(new Node(name)).Attach(new Witness(name, []));
            witness.Spawn(async () =>
            {
                await reply.Task;
                test.Journal.Add(name);
            });
        }

        test.World.Root.Find("kept").KeepAcrossScenes();
        test.World.Scenes.Load("B");
        test.Step();
        // Both tasks are still waiting when the scene changes. Completing the reply afterwards
        // shows that the dropped object's task never continues.
        reply.SetResult();
        test.Step();

        Assert.Equal("kept", test.Read());
        Assert.Null(test.World.Root.TryFind("dropped"));
    }

    [Fact]
    public void The_first_singleton_wins_and_a_new_launch_has_none()
    {
        var first = test.Add(new Node()).Attach(new Manager());
        var second = test.Add(new Node()).Attach(new Manager());
        test.Step();
        Assert.Same(first, Manager._instance);
        Assert.True(second.IsDestroyed);

        // Building a world clears the static instance, so nothing carries over from one launch to
        // the next.
        _ = new TestWorld();
        Assert.Null(Manager.Existing);
    }

    [Fact]
    public void A_ray_through_a_projected_point_picks_the_nearest_collider()
    {
        var camera = test.Add(new Camera().Aimed(new(3, 6, 10), default));
        test.Add(new Node("Far").At(1, 0, 0).With(new Collider(Vector3.One)));
        // (2, 3, 5) lies exactly halfway between the camera at (3, 6, 10) and the aimed point (1,
        // 0, 0), so the ray meets this box before "Far".
        test.Add(new Node("Near") { Tag = "Chest" }.At(2, 3, 5).Turned(y: 30).With(new Collider(Vector3.One)));
        var point = camera.ToCanvas(new(1, 0, 0))!.Value;

        Assert.True(point.X > Canvas.Width / 2);
        Assert.Equal("Near", Collider.Pick(point)?.Node.Name);
        Assert.Null(Collider.Pick(point, "Building"));
        Assert.Null(Collider.Pick(Vector2.Zero));
    }

    sealed class Manager : SceneSingleton<Manager>;
}
