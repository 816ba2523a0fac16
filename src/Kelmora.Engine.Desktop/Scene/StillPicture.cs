using System.Runtime.InteropServices;

namespace Kelmora.Engine.Desktop;

/// <summary>What a frame does with the kept picture of the scenery that stands still.</summary>
enum StillUse
{
    /// <summary>The view or the scenery is changing: everything is drawn as it comes.</summary>
    None,

    /// <summary>Both have kept still for a while: the scenery is drawn once into the kept picture, which is then copied.</summary>
    Draw,

    /// <summary>Nothing that shows has changed since the kept picture was drawn: it is copied, and only what moves is drawn over it.</summary>
    Copy,
}

/// <summary>
/// The colours and depth of the still scenery, kept from one frame to the next while neither it nor the view changes. A
/// software renderer spends most of a frame on triangles, and in a view at rest most of them are scenery that comes out
/// the same in every frame: copying its picture costs a small part of drawing it again.
/// </summary>
/// <remarks>
/// A camera at rest still wobbles a little, for a hand-held feel, by a few millimetres. The kept picture stands for as long
/// as that moves no still pixel by more than <see cref="Tolerance"/>; what moves is drawn from the camera as it is.
/// </remarks>
sealed unsafe class StillPicture(GL gl)
{
    /// <summary>Frames that the view must have kept still before its scenery is kept, so that a moving camera pays nothing.</summary>
    const int SteadyFrames = 2;

    /// <summary>The most, in pixels, that the camera may have moved the nearest still pixel since the kept picture was drawn.</summary>
    public const float Tolerance = 0.25f;

    /// <summary>Below this, in the world's units, the eye's move from one frame to the next can count as rest.</summary>
    const float Restless = 0.01f;

    /// <summary>Frames before a picture that had no still scenery in sight is tried again, since copying it saves nothing.</summary>
    const int EmptyFrames = 60;

    readonly RenderTarget picture = new(gl);
    readonly List<DrawItem> last = [];
    readonly List<DrawItem> current = [];
    readonly List<DrawItem> keptItems = [];
    float[] depths = new float[16384];
    ViewUniforms lastLight;
    Viewpoint lastView;
    int? lastShadows;
    (int Width, int Height) lastSize;
    int steady;
    bool kept;
    Viewpoint keptView;

    /// <summary>How far ahead of the kept picture's eye its nearest pixel lies: unknown until it has been drawn.</summary>
    float? nearest;

    /// <summary>Where the eye stood when the nearest pixel was last read from a kept picture, and how far ahead that pixel lay.</summary>
    (Vector3 Eye, float Depth)? read;

    /// <summary>The triangles in sight when the kept picture was drawn.</summary>
    public int Triangles { get; set; }

    /// <summary>Scenery whose picture can be kept: solid, settled where it stands, and not swayed by the shader's clock.</summary>
    public static bool Holds(in DrawItem item) => item.IsScenery && item.Material.Sway == Sway.None;

    /// <summary>Compares this frame's still scenery, view and light with the last frame's and the kept picture's, and tells what to do.</summary>
    /// <param name="shadows">What the shadow map holds, since the scenery is drawn with its shadows.</param>
    public StillUse Choose(ReadOnlySpan<DrawItem> solid, in Viewpoint view, ViewUniforms uniforms, int? shadows, int width, int height)
    {
        current.Clear();
        foreach (ref readonly var item in solid)
        {
            if (Holds(item))
                current.Add(item with { Depth = 0 });
        }

        // The view is compared on its own; the clock moves only water, flags and foliage, which are never kept.
        uniforms.ViewProjection = default;
        uniforms.Eye = default;
        var same = shadows == lastShadows && (width, height) == lastSize && Same(uniforms, lastLight) && Same(current, last);
        steady = same && Turned(view, lastView) is false && Resting(view.Eye - lastView.Eye, view) ? steady + 1 : 0;
        (lastLight, lastShadows, lastView, lastSize) = (uniforms, shadows, view, (width, height));
        last.Clear();
        last.AddRange(current);

        kept &= same && Near(view);
        if (current.Count == 0)
            return StillUse.None;
        if (kept)
            return StillUse.Copy;
        return steady >= (Triangles == 0 && keptItems.Count > 0 ? EmptyFrames : SteadyFrames) ? StillUse.Draw : StillUse.None;
    }

    /// <summary>Readies the kept picture to be drawn into, at the draft's size.</summary>
    public RenderTarget Begin(in Viewpoint view, int width, int height)
    {
        // Drawn again only because the eye has moved a little, the picture's nearest pixel can have come no nearer than the eye
        // has since it was read. Measured from there, and not from each picture drawn since, a wobble's path never adds up; an
        // eye that has gone some way reads it again, rather than guess it ever nearer.
        var moved = read is var (eye, _) ? Vector3.Distance(view.Eye, eye) : 0;
        if ((width, height) != (picture.Width, picture.Height) || Turned(view, keptView) is not false || !Same(current, keptItems)
            || read is not { } known || moved > known.Depth / 4)
            read = null;
        nearest = read is { } anchor ? anchor.Depth - moved : null;
        picture.Resize(width, height);
        kept = true;
        keptView = view;
        keptItems.Clear();
        keptItems.AddRange(current);
        return picture;
    }

    /// <summary>Copies the kept picture's colours, depth and stencil over the draft's.</summary>
    public void CopyTo(RenderTarget draft) =>
        picture.CopyTo(draft, ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);

    /// <summary>Lets go of the picture, as when the scene is left behind.</summary>
    public void Forget()
    {
        kept = false;
        steady = 0;
        last.Clear();
        keptItems.Clear();
        read = null;
    }

    /// <summary>
    /// Whether the eye's move since the last frame is rest: small, and where the nearest still pixel is known, so slow that a
    /// picture drawn now would stand for more than one frame. A camera that glides slowly would otherwise have its picture drawn
    /// again in every frame, which costs more than not keeping it.
    /// </summary>
    bool Resting(Vector3 moved, in Viewpoint view) =>
        moved == Vector3.Zero || moved.Length() < Restless && (read is not { Depth: > 0 } known || Shift(moved, view, known.Depth) < Tolerance / 2);

    /// <summary>The most that a move of the eye shifts a point at a depth ahead, in pixels.</summary>
    static float Shift(Vector3 moved, in Viewpoint view, float depth)
    {
        // Aside, a point moves by the eye's move over its depth; ahead, by that times how far off the middle it lies, which is
        // most at the picture's corners.
        var across = new Vector2(Vector3.Dot(moved, view.Right), Vector3.Dot(moved, view.Up)).Length();
        var ahead = Math.Abs(Vector3.Dot(moved, view.Forward)) * view.Spread.Length();
        return view.PixelsAcross(across + ahead, depth);
    }

    /// <summary>Whether the eye has moved so little since the kept picture was drawn that no still pixel is out by more than the tolerance.</summary>
    bool Near(in Viewpoint view)
    {
        if (!kept || Turned(view, keptView) is not false)
            return false;
        var moved = view.Eye - keptView.Eye;
        if (moved == Vector3.Zero)
            return true;

        // A picture with no still scenery in sight tells nothing of how far it is, and scenery can come into sight at any move.
        nearest ??= Triangles == 0 ? 0 : NearestDepth();
        return Shift(moved, view, nearest.Value) <= Tolerance;
    }

    /// <summary>
    /// Reads the kept picture's depth for its nearest pixel, or 0 where it has none. Asked for first in the frame after it was
    /// drawn, when the driver has long finished it, so that nothing waits.
    /// </summary>
    float NearestDepth()
    {
        // In bands of rows, so that what is held to read them into stays small.
        var rows = Math.Clamp(depths.Length / Math.Max(picture.Width, 1), 1, picture.Height);
        if (rows * picture.Width > depths.Length)
            depths = new float[rows * picture.Width];
        picture.Bind();
        var least = 1f;
        for (var y = 0; y < picture.Height; y += rows)
        {
            var band = Math.Min(rows, picture.Height - y);
            fixed (float* into = depths)
                gl.ReadPixels(0, y, (uint)picture.Width, (uint)band, GLEnum.DepthComponent, GLEnum.Float, into);
            foreach (var depth in depths.AsSpan(0, band * picture.Width))
                least = Math.Min(least, depth);
        }

        var nearestDepth = 0f;
        if (least < 1)
        {
            // A depth in the picture is the same for every point of a plane that faces the camera: its middle is enough.
            Matrix4x4.Invert(keptView.ViewProjection, out var fromClip);
            var point = Vector4.Transform(new Vector4(0, 0, 2 * least - 1, 1), fromClip);
            nearestDepth = keptView.DepthOf(point.AsVector3() / point.W);
        }

        read = (keptView.Eye, nearestDepth);
        return nearestDepth;
    }

    /// <summary>Whether the camera turned or changed its lens between two views, or null for the first.</summary>
    static bool? Turned(in Viewpoint a, in Viewpoint b) =>
        b.Pixels == 0 ? null : a.Forward != b.Forward || a.Right != b.Right || a.Up != b.Up || a.Projection != b.Projection || a.Pixels != b.Pixels;

    static bool Same(List<DrawItem> a, List<DrawItem> b) => CollectionsMarshal.AsSpan(a).SequenceEqual(CollectionsMarshal.AsSpan(b));

    static bool Same(in ViewUniforms a, in ViewUniforms b) =>
        MemoryMarshal.AsBytes(new ReadOnlySpan<ViewUniforms>(in a)).SequenceEqual(MemoryMarshal.AsBytes(new ReadOnlySpan<ViewUniforms>(in b)));
}
