namespace Kelmora.Engine;

/// <summary>A world's time: the count of fixed steps, the game speed, and the delays that wait on them.</summary>
sealed class Clock(TimeProvider host)
{
    /// <summary>Absorbs rounding, so that a wait of one second lasts 60 steps and not 61.</summary>
    public const double Tolerance = 1e-5;

    readonly long launched = host.GetTimestamp();
    readonly PriorityQueue<TaskCompletionSource, (double Due, long Order)> delays = new();
    long delayCount;

    public TimeProvider Host => host;

    public long Frame { get; private set; }

    public float Scale { get; set; } = 1;

    public float Delta { get; private set; }

    public double Now { get; private set; }

    public double Unscaled => (double)Frame / Time.StepsPerSecond;

    public TimeSpan SinceLaunch => host.GetElapsedTime(launched);

    public void Advance()
    {
        Frame++;
        Delta = Time.Step * Scale;
        Now += Delta;
        while (delays.TryPeek(out _, out var next) && next.Due <= Unscaled + Tolerance)
            delays.Dequeue().TrySetResult();
    }

    public Task Delay(double seconds, CancellationToken cancellation)
    {
        var done = new TaskCompletionSource();
        delays.Enqueue(done, (Unscaled + Math.Max(seconds, Time.Step), delayCount++));
        if (!cancellation.CanBeCanceled)
            return done.Task;
        var registration = cancellation.Register(() => done.TrySetCanceled(cancellation));
        done.Task.ContinueWith(_ => registration.Dispose(), TaskContinuationOptions.ExecuteSynchronously);
        return done.Task;
    }
}
