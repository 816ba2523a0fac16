namespace Tavik.Game.Tests;

/// <summary>A test that draws with the real renderer, and so needs a display.</summary>
sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            Skip = "There is no X display.";
    }
}
