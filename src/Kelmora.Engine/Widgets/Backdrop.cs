namespace Kelmora.Engine;

/// <summary>An opaque picture that fills its parent and blocks. While one covers the screen, the 3D world need not be drawn.</summary>
public sealed class Backdrop : Image
{
    static readonly PerLaunch<List<Backdrop>> live = new(() => []);

    public Backdrop(Sprite sprite, string name = "Backdrop") : base(sprite, name) => (Stretch, Blocks) = (Vector2.One, true);

    public static bool HidesWorld => live.Value.Exists(static backdrop => backdrop.CoversScreen);

    bool CoversScreen => OpacityOf(this) * Color.A >= 1 && ActualSize == Canvas.Size && ToCanvas.IsIdentity;

    protected override void OnLiveChanged()
    {
        live.Value.Remove(this);
        if (IsLive)
            live.Value.Add(this);
    }
}
