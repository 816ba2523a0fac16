namespace Tavik.Art;

static class Placing
{
    /// <summary>Draws props where they were placed, and fits their moving parts.</summary>
    public static MeshBuilder Place(this MeshBuilder m, IEnumerable<Placement> placements)
    {
        foreach (var placed in placements)
        {
            placed.Draw(m);
            if (placed.Prop.Moving is { } moving)
                m.At(placed.Position).Turned(y: placed.Yaw).Scaled(placed.Scale).Fit(moving);
        }

        return m;
    }
}
