/*
 * Poses the parts of one model by adding a clip's offsets to the rest transforms taken when the
 * skeleton is built. Apply sums the tracks for each part, blends if asked, and writes the result
 * to the nodes. BeginBlend must come before the first Apply of a new clip, as it keeps the pose
 * last shown as the start of the blend.
 */
using Channels = Kelmora.Engine.Clip.Channels;

namespace Kelmora.Engine;

/// <summary>The parts of one model that a graph animates, with their rest poses.</summary>
sealed class Skeleton
{
    readonly Dictionary<string, Part> parts = [];

    public Skeleton(Node root, AnimatorGraph graph)
    {
        foreach (var track in graph.States.Values.SelectMany(state => state.Clip.Tracks))
        {
            // A part that the model lacks stays null and gets no entry, so its tracks are skipped
            // here and in Apply.
            if (!parts.TryGetValue(track.Part, out var part) && (track.Part == "" ? root : root.TryFind(track.Part)) is { } node)
                parts[track.Part] = part = new(node);
            // Channels gather over all states, so a part that one clip moved returns to rest under
            // a clip that leaves it alone.
            part?.Animated |= track.Channels;
        }
    }

    public void BeginBlend()
    {
        foreach (var part in parts.Values)
            part.BlendFrom = part.Shown;
    }

    public void Apply(Clip clip, float time, float blend)
    {
        foreach (var part in parts.Values)
            part.Wanted = Pose.Rest;
        foreach (var track in clip.Tracks)
        {
            if (parts.TryGetValue(track.Part, out var part))
                part.Wanted += track.Sample(time);
        }

        // At blend 0.25 a part stands a quarter of the way from BlendFrom to Wanted; from 1 on,
        // BlendFrom is ignored.
        foreach (var part in parts.Values)
            part.Show(blend < 1 ? Pose.Blend(part.BlendFrom, part.Wanted, blend) : part.Wanted);
    }

    sealed class Part(Node node)
    {
        readonly Vector3 position = node.Position;
        readonly Quaternion rotation = node.Rotation;
        readonly Vector3 scale = node.Scale;
        readonly float opacity = node.Opacity;

        public Channels Animated { get; set; }

        public Pose BlendFrom { get; set; } = Pose.Rest;

        public Pose Wanted { get; set; }

        public Pose Shown { get; private set; } = Pose.Rest;

        // Only what some clip animates is written, so the rest of the transform stays free for others.
        public void Show(Pose pose)
        {
            Shown = pose;
            if ((Animated & Channels.Move) != 0)
                node.Position = position + pose.Move;
            if ((Animated & Channels.Turn) != 0)
                node.Rotation = rotation * Maths.Euler(pose.Turn);
            if ((Animated & Channels.Scale) != 0)
                node.Scale = scale * pose.Scale;
            if ((Animated & Channels.Opacity) != 0)
                node.Opacity = opacity * pose.Opacity;
        }
    }
}
