namespace Kelmora.Engine;

/// <summary>An opaque picture that fills its parent and blocks. While one covers the screen, the 3D world need not be drawn.</summary>
public sealed class Backdrop : Image
{
    static readonly PerLaunch<List<Backdrop>> live = new(() => []);

    public Backdrop(Sprite sprite, string name = "Backdrop") : base(sprite, name) => (Stretch, Blocks) = (Vector2.One, true);

    public static bool HidesWorld => live.Value.Exists(static backdrop => backdrop.CoversScreen);

    /// <summary>The place in <see cref="Canvas.Stack"/> below which nothing can be seen.</summary>
    internal static int LowestCanvasInSight
    {
        get
        {
            var lowest = 0;
            foreach (var backdrop in live.Value)
            {
                var owner = backdrop.Parent;
                while (owner is not (Canvas or null))
                    owner = owner.Parent;
                for (var i = lowest; i < Canvas.Stack.Count; i++)
                    lowest = Canvas.Stack[i] == owner && backdrop.CoversScreen ? i : lowest;
            }

            return lowest;
        }
    }

    bool CoversScreen => OpacityOf(this) * Color.A >= 1 && ActualSize == Canvas.Size && ToCanvas.IsIdentity;

    protected override void OnLiveChanged()
    {
        live.Value.Remove(this);
        if (IsLive)
            live.Value.Add(this);
    }
}
