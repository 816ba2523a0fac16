namespace Tavik.Art;

/// <summary>A prop in its place.</summary>
public sealed record Placement(Prop Prop, Vector3 Position, float Yaw = 0, float Scale = 1)
{
    public float Radius => Prop.Radius * Scale;

    public float Height => Prop.Height * Scale;

    public void Draw(MeshBuilder m) =>
        Prop.Draw(m.Seeded((int)(Position.X * 977 + Position.Z * 131)).At(Position).Turned(y: Yaw).Scaled(Scale));

    /// <summary>How far inland a place is once the land has made level ground for this prop.</summary>
    public float Level(float inland, float x, float z)
    {
        var beyond = float.Hypot(x - Position.X, z - Position.Z) - Radius;
        return Math.Clamp(inland, Math.Min(3, 0.7f - beyond), Math.Max(3, 2.2f + beyond * 1.6f));
    }
}

/// <summary>Strews props so that none stands in another.</summary>
public sealed class Scatter(Rng rng)
{
    readonly List<Placement> placed = [];

    public IReadOnlyList<Placement> Placed => placed;

    public void Add(Placement placement) => placed.Add(placement);

    /// <summary>
    /// Makes a number of tries, each with a prop of the table at a spot that <paramref name="where"/> offers, if it offers one.
    /// </summary>
    public void Strew(IReadOnlyList<Prop> table, int tries, Func<Vector3?> where, Func<Placement, bool>? allows = null, float scale = 1)
    {
        for (var i = 0; i < tries && table.Count > 0; i++)
        {
            if (where() is not { } spot)
                continue;
            var prop = rng.Pick(table);
            var candidate =
                new Placement(prop, spot, prop.HasFront ? rng.Range(-35f, 35f) : rng.Range(0f, 360f), scale * rng.Range(0.8f, 1.2f));
            if (!placed.Exists(other => Collide(candidate, other)) && allows?.Invoke(candidate) != false)
                placed.Add(candidate);
        }
    }

    // Crowns may touch and shelter what is small, so a tree claims less than its whole radius.
    static bool Collide(Placement a, Placement b) =>
        float.Hypot(a.Position.X - b.Position.X, a.Position.Z - b.Position.Z) < Claim(a) + Claim(b);

    static float Claim(Placement placement) => placement.Radius * (placement.Prop.Sways ? 0.68f : 0.95f);
}
