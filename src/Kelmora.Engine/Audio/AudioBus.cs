namespace Kelmora.Engine;

/// <summary>A volume that several voices share: a category or a mixer group.</summary>
internal sealed class AudioBus
{
    public volatile float Gain = 1;
}
