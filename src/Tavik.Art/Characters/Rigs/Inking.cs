namespace Tavik.Art;

/// <summary>The finish that sets characters apart from the scenery: softened facets and a drawn outline.</summary>
static class Inking
{
    const float LineWidth = 0.02f;
    const float Softness = 0.8f;
    const float CreaseCosine = 0.6f;

    /// <summary>A character keeps some of its own colour in any light, so that it stands out even in a lair.</summary>
    const float Presence = 0.24f;

    /// <summary>Whatever glows is left without an outline.</summary>
    /// <param name="hidden">
    /// Faces left out as no eye reaches them, which still soften the corners they share with those drawn, so that the faces and the
    /// outline there are as they would be with them.
    /// </param>
    public static Vertex[] Finish(Vertex[] facets, bool outlined, Vertex[]? hidden = null)
    {
        var normalsAt = facets.Concat(hidden ?? []).GroupBy(Corner).ToDictionary(group => group.Key, group => Distinct(group.Select(v => v.Normal)));
        List<Vertex> finished = [.. facets.Select(Soften)];

        // The outline is a swollen copy turned inside out, of which only the rim shows.
        for (var i = 0; i < facets.Length; i += 3)
        {
            if (outlined && facets[i].Glow == 0)
                finished.AddRange(Swell(facets[i]), Swell(facets[i + 2]), Swell(facets[i + 1]));
        }

        return [.. finished];

        Vertex Soften(Vertex vertex)
        {
            var smooth = Mean(normalsAt[Corner(vertex)].Where(other => Vector3.Dot(other, vertex.Normal) > CreaseCosine));
            var normal = Vector3.Normalize(Vector3.Lerp(vertex.Normal, smooth, Softness));
            return vertex with { Normal = normal, Glow = Math.Max(vertex.Glow, Presence) };
        }

        Vertex Swell(Vertex vertex) => new(
            vertex.Position + Mean(normalsAt[Corner(vertex)]) * LineWidth, vertex.Normal, Color.Lerp(vertex.Color, Palette.Ink, 0.85f), 1);
    }

    static Vector3 Corner(Vertex vertex) => Vector3.Round(vertex.Position * 2000) + Vector3.Zero;

    static Vector3[] Distinct(IEnumerable<Vector3> normals) => [.. normals.DistinctBy(normal => Vector3.Round(normal * 50) + Vector3.Zero)];

    static Vector3 Mean(IEnumerable<Vector3> normals)
    {
        var sum = normals.Aggregate(Vector3.Zero, Vector3.Add);
        return sum.LengthSquared() < 1e-6f ? Vector3.Zero : Vector3.Normalize(sum);
    }
}
