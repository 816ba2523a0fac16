namespace Kelmora.Engine;

/// <summary>The system's clipboard, as the host offers it. Without a host, one that only this world sees.</summary>
public interface IClipboard
{
    string Text { get; set; }

    internal sealed class Own : IClipboard
    {
        public string Text { get; set; } = "";
    }
}
