namespace Kelmora.Engine.Desktop;

/// <summary>The window cannot be opened. The message is one line, fit to show to the player.</summary>
public sealed class DisplayException(string message) : Exception(message);
