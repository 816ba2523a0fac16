namespace Kelmora.Utils;

/// <summary>Fades the image or label that it is on.</summary>
public sealed class SimpleAlpha : SimpleTween<float>
{
    /// <summary>Whether the object is a graphic of the UI. If not, the legs are counted and nothing fades.</summary>
    public bool canvas;

    public bool disableOnEnd;
    public bool unscaled;

    IGraphic? graphic;

    protected override float Delta => unscaled ? Time.Step : Time.Delta;

    protected override bool HidesOnEnd => disableOnEnd;

    protected override float Capture()
    {
        graphic = canvas ? (IGraphic)Node : null;
        return graphic?.Color.A ?? 0;
    }

    protected override void Apply(float from, float to, float blend) =>
        graphic?.Color = graphic.Color.WithAlpha(Maths.Lerp(from, to, blend));

    protected override bool HasLegEnded(float progress, float blend) => progress >= 1;
}
