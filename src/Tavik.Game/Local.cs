namespace Tavik.Game;

/// <summary>Short names for what the game keeps on, and asks of, its device.</summary>
public static class Local
{
    public static ISaveFile Save => Services.Get<ISaveFile>();

    public static IPreferences Preferences => Services.Get<IPreferences>();

    public static IDevice Device => Services.Get<IDevice>();
}
