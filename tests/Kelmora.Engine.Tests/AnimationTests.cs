/*
 * Plays an animator graph and chained tweens by stepping a test world at sixty steps to the
 * second, then compares the journal and the node's state with what the elapsed time should have
 * produced.
 */
namespace Kelmora.Engine.Tests;

public class AnimationTests
{
    readonly TestWorld test = new();

    [Fact]
    public void A_trigger_plays_once_raises_its_events_and_returns_to_the_resting_state()
    {
        var graph = new AnimatorGraph("Idle", Clip.Loop(1))
            .While("Running", Clip.Loop(1))
            .Trigger("Attack", new Clip(1).Move("Arm", (0.5f, 0, 0, 2), (1, 0, 0, 0)).Event(0.5f, "Hit").Event(1, "End"));
        var body = test.Add(new Node { Children = [new Node("Arm").At(1, 0).As(out var arm)] });
        var animator = body.Attach(new Animator(graph) { AlwaysPoses = true });
        animator.Event += test.Journal.Add;

        animator.SetBool("Running", true);
        animator.SetTrigger("Attack");
        test.Step(31);
        Assert.Equal("Hit", test.Read());
        // The clip's keys are offsets from the rest position: (1, 0, 0) plus (0, 0, 2) at half a
        // second, which 31 steps have just passed.
        Assert.True(Vector3.Distance(new(1, 0, 2), arm.Position) < 0.05f);

        test.Step(60);
        // "Running" is still set, so the graph falls back to that state and not to "Idle".
        Assert.Equal(("End", "Running", Vector3.UnitX), (test.Read(), animator.State, arm.Position));
    }

    [Fact]
    public void A_tween_may_finish_when_its_object_is_hidden()
    {
        var game = new TestWorld();
        var node = game.Add(new Node());
        node.Animate().ScaleTo(3, 1).Then().ScaleTo(2, 1).FinishWhenHidden();
        game.Step(20);

        // A third of a second in, the first link is still running, yet hiding jumps to the end of
        // the whole chain.
        node.Active = false;

        Assert.Equal(2, node.UniformScale);
    }

    [Fact]
    public void A_tween_runs_its_links_in_turn_and_gives_way_to_the_next_tween()
    {
        var node = test.Add(new Node());
        node.Animate().MoveTo(Vector3.UnitY, 9).ThenDestroy();
        node.Animate().ScaleTo(0, 0).ScaleTo(2, 0.5f, Ease.OutBack).Then(0.5f).FadeTo(0, 0.5f).ThenHide();
        Assert.Equal(0, node.UniformScale);
        test.Step(45);
        // 45 steps are 0.75 s: the scaling ended at 0.5 s and the pause holds the fade back until
        // 1 s.
        Assert.Equal((2, 1), (node.UniformScale, node.Opacity));
        test.Step(600);
        // Ten seconds outlast the replaced nine-second move, which would have shifted and
        // destroyed the node.
        Assert.Equal((0, false, true, default), (node.Opacity, node.Active, node.IsAlive(), node.Position));
    }
}
