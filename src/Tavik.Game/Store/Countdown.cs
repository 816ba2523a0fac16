namespace Tavik.Game;

/// <summary>The time left until a moment of the server's clock.</summary>
public sealed class Countdown
{
    long shownSeconds = -1;

    public long End { get; set; }

    public TimeSpan Left => TimeSpan.FromMilliseconds(End - MyProfile.serverTimestamp);

    /// <summary>Writes the time left whenever its second changes. False once it is over.</summary>
    public bool Show(Label label, Func<TimeSpan, string> format)
    {
        var left = Left;
        if (left <= TimeSpan.Zero)
            return false;
        if (shownSeconds != (long)left.TotalSeconds)
            (shownSeconds, label.Text) = ((long)left.TotalSeconds, format(left));
        return true;
    }
}
