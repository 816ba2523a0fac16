namespace Tavik.Piloting;

/// <summary>The game faulted, or did not do what the player waited for.</summary>
public sealed class PilotException(string message, Exception? cause = null) : Exception(message, cause);
