namespace Tavik.Art;

/// <summary>Noise over a strip of land that is the same along both ends whatever the seed, so that any two strips join.</summary>
public sealed class SeamlessNoise(float near, float far, int seed)
{
    const float Blend = 5;

    /// <summary>0 at both ends of the strip, 1 well inside it.</summary>
    public float Freedom(float z) => Ease.InOut(Maths.Clamp01(Math.Min(near - z, z - far) / Blend));

    /// <summary>From -1 to 1, with hills about <paramref name="size"/> apart.</summary>
    public float At(float x, float z, float size, int salt = 0)
    {
        var own = Noise.Smooth(x / size, z / size, seed * 31 + salt);
        var freedom = Freedom(z);
        var fromEnd = z > (near + far) / 2 ? z - near : z - far;
        return freedom >= 1 ? own : Maths.Lerp(Noise.Smooth(x / size, fromEnd / size, salt), own, freedom);
    }
}
