/*
 * Checks how sequences and async work started on a component follow the main loop: how long they
 * wait, what stops them, where their faults go and which thread they continue on. Each test starts
 * work on a Witness in its own TestWorld, moves time on by stepping frames, and reads the outcome
 * from the journal or the fault list.
 */
namespace Kelmora.Engine.Tests;

public class SequenceTests
{
    readonly TestWorld test = new();

    IEnumerator<Wait> Note(Wait wait, string text = "done")
    {
        yield return wait;
        test.Journal.Add(text);
    }

    /// <summary>
    /// Gives up at 200 frames, so a result of 200 stands for a sequence that is still waiting.
    /// </summary>
    int FramesUntilDone()
    {
        var frames = 0;
        for (; frames < 200 && !test.Journal.Contains("done"); frames++)
            test.Step();
        return frames;
    }

    [Theory]
    [InlineData(1f, false, 60)]
    [InlineData(2f, false, 30)]
    [InlineData(0f, false, 200)]
    [InlineData(0f, true, 60)]
    public void Game_time_follows_the_game_speed_and_real_time_does_not(float speed, bool real, int frames)
    {
        Time.Scale = speed;
        // The outer Note writes "done" only after the inner one has ended, so the count covers
        // waiting for a nested sequence too.
        test.Witness().Run(Note(Wait.For(Note(real ? Wait.RealSeconds(1) : Wait.Seconds(1), "inner"))));
        Assert.Equal(frames, FramesUntilDone());
    }

    [Fact]
    public void Deactivating_stops_a_sequence_for_good_but_disabling_does_not()
    {
        var (deactivated, disabled) = (test.Witness(), test.Witness());
        deactivated.Run(Note(Wait.Seconds(0.1f), "deactivated"));
        disabled.Run(Note(Wait.Seconds(0.1f), "disabled"));
        deactivated.Node.Reactivate();
        disabled.Enabled = false;
        test.Step();
        // Empties the journal of the lifecycle entries, so that the last reading holds only what
        // the sequences wrote.
        test.Read();
        test.Step(20);
        Assert.Equal("disabled", test.Read());
    }

    [Fact]
    public void A_fault_is_reported_and_the_loop_goes_on()
    {
        var owner = test.Witness();
        owner.After(0, () => throw new InvalidOperationException());
        owner.Spawn(async () =>
        {
            await Time.Delay(10);
            throw new FormatException();
        });
        owner.Run(Note(Wait.Seconds(0.5f)));
        Assert.Equal(30, FramesUntilDone());
        Assert.Equal(2, test.Faults.Count);
    }

    [Fact]
    public void Work_finished_on_another_thread_continues_on_the_main_loop()
    {
        var reply = new TaskCompletionSource();
        var continuedOn = 0;
        test.Witness().Spawn(async () =>
        {
            await reply.Task;
            continuedOn = Environment.CurrentManagedThreadId;
        });
        var worker = new Thread(reply.SetResult);
        worker.Start();
        worker.Join();
        // The worker has already returned from SetResult here, so the zero shows that the
        // continuation did not run on its thread but waits for the next step.
        Assert.Equal(0, continuedOn);
        test.Step();
        Assert.Equal(Environment.CurrentManagedThreadId, continuedOn);
    }
}
