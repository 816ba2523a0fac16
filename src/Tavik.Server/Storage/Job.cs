/*
 * Carries one piece of work, with its result or its exception, from whoever calls Run to whoever
 * calls Outcome.
 */
using System.Runtime.ExceptionServices;

namespace Tavik.Server;

/// <summary>A transaction's work, and what came of it.</summary>
abstract class Job
{
    public bool IsDone;

    public ExceptionDispatchInfo? Failure { get; private set; }

    /// <summary>False when the work threw.</summary>
    public bool Run()
    {
        try
        {
            Work();
            return true;
        }
        catch (Exception error)
        {
            Fail(error);
            return false;
        }
    }

    public void Fail(Exception error) => Failure = ExceptionDispatchInfo.Capture(error);

    protected abstract void Work();
}

sealed class Job<T>(Func<T> work) : Job
{
    T result = default!;

    public T Outcome()
    {
        // Throws the kept exception with its first stack trace intact. Before Run or Fail there is
        // none, so the caller gets default(T).
        Failure?.Throw();
        return result;
    }

    protected override void Work() => result = work();
}
