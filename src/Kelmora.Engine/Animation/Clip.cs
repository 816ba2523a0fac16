namespace Kelmora.Engine;

/// <summary>
/// A motion: tracks that pose parts relative to their rest, and events at fixed times. A part is named like an object
/// below the animator's, or "" for that object itself; a part that a model lacks is passed over. Tracks on one part add up.
/// </summary>
public sealed class Clip(float length, bool loops = false)
{
    readonly List<Track> tracks = [];
    readonly List<(float Time, string Name)> events = [];

    [Flags]
    internal enum Channels { Move = 1, Turn = 2, Scale = 4, Opacity = 8, All = 15 }

    internal sealed record Track(string Part, Channels Channels, Func<float, Pose> Sample);

    public float Length => length;

    public bool Loops => loops;

    internal List<Track> Tracks => tracks;

    internal List<(float Time, string Name)> Events => events;

    public static Clip Loop(float length) => new(length, loops: true);

    public Clip Move(string part, params Key[] keys) => Add(part, Channels.Move, t => new() { Move = Key.Sample(keys, t, default) });

    public Clip Turn(string part, params Key[] keys) => Add(part, Channels.Turn, t => new() { Turn = Key.Sample(keys, t, default) });

    public Clip Scale(string part, params Key[] keys) => Add(part, Channels.Scale, t => new() { Scale = Key.Sample(keys, t, Vector3.One) });

    public Clip Fade(string part, params Key[] keys) =>
        Add(part, Channels.Opacity, t => new() { Opacity = Key.Sample(keys, t, Vector3.One).X });

    /// <summary>Poses a part by a formula of the clip's progress from 0 to 1: the way to write breathing, walking and flapping.</summary>
    public Clip Drive(string part, Func<float, Pose> pose) => Add(part, Channels.All, t => pose(t / length));

    /// <summary>Raises <see cref="Animator.Event"/> when the clip passes a time.</summary>
    public Clip Event(float time, string name)
    {
        events.Add((time, name));
        return this;
    }

    Clip Add(string part, Channels channels, Func<float, Pose> sample)
    {
        tracks.Add(new(part, channels, sample));
        return this;
    }
}
