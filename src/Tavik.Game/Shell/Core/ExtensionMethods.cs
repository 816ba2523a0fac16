namespace Tavik.Game;

public static class ExtensionMethods
{
    /// <summary>A task that yields a step sequence once it has ended or was stopped.</summary>
    public static async Task<Sequence> GetAwaiter(this Sequence operation)
    {
        while (operation.IsRunning)
            await Time.Delay(0);
        return operation;
    }
}
