namespace Kelmora.Engine;

/// <summary>How a mesh is drawn.</summary>
public sealed record Material
{
    public static Material Solid { get; } = new();

    /// <summary>For light itself: beams, halos, flames.</summary>
    public static Material Light { get; } = new() { Blend = Blend.Additive, Unlit = true, CastsShadow = false, TwoSided = true };

    public Blend Blend { get; init; }

    public bool Unlit { get; init; }

    public bool TwoSided { get; init; }

    public bool CastsShadow { get; init; } = true;

    public bool Fogged { get; init; } = true;

    public Sway Sway { get; init; }

    /// <summary>How far the sway moves a vertex, in the mesh's units.</summary>
    public float SwayAmount { get; init; } = 0.1f;
}

public enum Blend { Opaque, Alpha, Additive }

/// <summary>Motion that the renderer gives a mesh for free.</summary>
public enum Sway
{
    None,

    /// <summary>Rises and falls in waves, and glints.</summary>
    Water,

    /// <summary>Flutters, the more the further a vertex lies along +X from the pole at the origin.</summary>
    Flag,

    /// <summary>Leans in the wind, the more the higher a vertex is.</summary>
    Foliage,
}
