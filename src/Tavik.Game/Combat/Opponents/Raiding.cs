namespace Tavik.Game;

/// <summary>What an invasion and a steal have in common.</summary>
static class Raiding
{
    public const string UnpaidLine = "Fail when try to save soft currency";

    /// <summary>Shows the opponent's reaction for two seconds, after a delay.</summary>
    public static IEnumerator<Wait> React(Node container, Node emoji, float delay)
    {
        yield return Wait.Seconds(delay);
        Audio.Play(Sfx.Emoji);
        container.Active = emoji.Active = true;
        yield return Wait.Seconds(2);
        container.Active = emoji.Active = false;
    }

    /// <summary>The server's reply to a raid's result, or none when it did not pay. The game goes on either way.</summary>
    public static async Task<T?> OrUnpaid<T>(this Task<T> call, Func<T, bool> succeeded) where T : class
    {
        var reply = await call.OrNone();
        if (reply is null || succeeded(reply))
            return reply;
        Log.Warning(UnpaidLine);
        return null;
    }

    /// <summary>The nearest collider of a tag under a press.</summary>
    public static Node? Pick(Vector2 point, string tag, float rayLength)
    {
        Log.Debug("Touch began");
        var hit = Collider.Pick(point, tag, rayLength)?.Node;
        if (hit is not null)
            Log.Debug("raycast hit!");
        return hit;
    }
}
