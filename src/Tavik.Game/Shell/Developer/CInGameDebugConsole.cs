namespace Tavik.Game;

/// <summary>Holds the place of a log console, hidden. The log itself is a file in the data folder.</summary>
public sealed class CInGameDebugConsole : SceneSingleton<CInGameDebugConsole>
{
    protected override void OnStart() => Node.Active = false;
}
