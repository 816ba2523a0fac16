namespace Tavik.Art.Sound;

/// <summary>Something that can play a note.</summary>
public interface IInstrument
{
    /// <summary>A note held for the given time; it may ring on for longer, and always ends in silence.</summary>
    Signal Play(float hertz, float seconds);
}
