namespace Kelmora.Engine.Desktop;

/// <summary>Draws the 3D part of a picture: shadows, solid meshes, the sky, and then all that is blended.</summary>
sealed class SceneRenderer
{
    static readonly Color blobColor = new(0.05f, 0.08f, 0.22f, 0.38f);
    /// <summary>Some tenths of a frame's triangles: enough to keep a software renderer's threads busy, few enough to cost nothing else.</summary>
    const int TrianglesPerFlush = 6000;

    static readonly Viewpoint withoutCamera = new(Matrix4x4.CreateRotationX(-0.35f), new Camera().Projection());

    readonly GL gl;
    readonly FrameStatistics statistics;
    readonly MeshCache meshes;
    readonly DrawList list;
    readonly MeshRenderer renderer;
    readonly QuadBatch quads;
    readonly SkyRenderer sky;
    readonly ShadowMap shadows;
    readonly RenderTarget multisampled;
    readonly RenderTarget jagged;
    readonly ScreenPass smoothing;
    readonly Covers covers = new();
    readonly StillPicture still;
    readonly RenderSettings studioLight = new() { AmbientColor = Color.Hex(0xB4BCE4), FogStart = 1e5f, FogEnd = 2e5f };
    readonly uint uniformBuffer;
    readonly int maxViewport;

    public SceneRenderer(GL gl, FrameStatistics statistics)
    {
        this.gl = gl;
        this.statistics = statistics;
        meshes = new(gl);
        list = new(meshes);
        renderer = new(gl);
        quads = new(gl, statistics);
        sky = new(gl, quads);
        shadows = new(gl);
        multisampled = new(gl, multisampled: true);
        jagged = new(gl);
        smoothing = new(gl, "Smooth");
        still = new(gl);
        uniformBuffer = gl.GenBuffer();
        Span<int> largest = stackalloc int[2];
        gl.GetInteger(GLEnum.MaxViewportDims, largest);
        maxViewport = Math.Min(largest[0], largest[1]);
    }

    /// <param name="hidden">Rows of the picture, from its top, that the interface hides from side to side.</param>
    public void DrawWorld(World world, RenderTarget target, IReadOnlyList<(float Top, float Bottom)> hidden)
    {
        var settings = world.RenderSettings;
        var high = settings.Quality == Quality.High;
        var camera = Camera.Main;
        var view = (camera is null ? withoutCamera : new(camera.View, camera.Projection((float)target.Width / target.Height))) with
        {
            Pixels = target.Height,
        };
        var uniforms = new ViewUniforms(view, settings);

        Gather(world.Root, view);
        statistics.Lap(gl, FrameStage.Gather);
        shadows.Aim(view, camera?.ShadowDistance ?? 1, ref uniforms);
        Upload(uniforms with { ViewProjection = shadows.ViewProjection });
        statistics.ShadowTriangles += shadows.Draw(list, renderer, sceneryOnly: !high);
        Upload(uniforms);
        statistics.Lap(gl, FrameStage.Shadows);

        var draft = high ? multisampled : jagged;
        draft.Resize(target.Width, target.Height);

        // The sky covers whatever the solid meshes leave, so the old colours need not be cleared.
        var shadowTaps = high ? 4 : 1;
        var kept = high || !KeepsStill ? StillUse.None : still.Choose(list.Solid, view, uniforms, shadows.Contents, target.Width, target.Height);
        if (kept == StillUse.Draw)
        {
            var picture = still.Begin(view, target.Width, target.Height);
            Clear(picture, colors: false);
            Widen(picture, uniforms);
            still.Triangles = DrawSolid(view, shadowTaps, Scenery.Still);
            Upload(uniforms);
        }

        if (kept == StillUse.None)
            Clear(draft, colors: false);
        else
        {
            still.CopyTo(draft);
            draft.Bind();
        }

        covers.Set(hidden, target.Height);
        HideBeneath(draft);
        Widen(draft, uniforms);
        DrawSolid(view, shadowTaps, kept == StillUse.None ? Scenery.All : Scenery.Moving);
        gl.DepthMask(false);
        statistics.Triangles += kept == StillUse.None ? 0 : still.Triangles;
        statistics.KeptTriangles = kept == StillUse.Copy ? still.Triangles : 0;
        Upload(uniforms);
        draft.Bind();
        statistics.Lap(gl, FrameStage.Solid);
        sky.DrawGradient(view, settings.Sky);
        gl.Enable(GLEnum.Blend);
        sky.DrawOrnaments(view, settings.Sky, settings.SkyRotation);
        statistics.Lap(gl, FrameStage.Sky);
        DrawBlobs(high ? 0.35f : 1);
        DrawBlended(view, shadowTaps);
        statistics.Lap(gl, FrameStage.Blended);
        if (high)
            Resolve(target);
        else
            SmoothInto(target);
        statistics.Lap(gl, FrameStage.Smoothing);
        meshes.EndFrame();
    }

    /// <summary>How many times as wide and as high as the picture the view of its solid meshes is laid out (see <see cref="Widen"/>).</summary>
    public int ViewWidening { get; set; } = 4;

    /// <summary>Whether the picture of still scenery is kept from frame to frame at standard quality (see <see cref="StillPicture"/>).</summary>
    public bool KeepsStill { get; set; } = true;

    public void Prepare(Node art) => meshes.Prepare(art);

    public void TakeOver(IReadOnlyDictionary<Mesh, Task<PackedMesh>> ahead) => meshes.TakeOver(ahead);

    public void FinishBuilding() => meshes.FinishBuilding();

    public void LeaveBehind()
    {
        meshes.LeaveBehind();
        still.Forget();
    }

    public (int Meshes, long Bytes, int Building) MeshesHeld => meshes.Held;

    /// <summary>Draws the objects below a stage on a transparent ground, with no sky, fog or shadow map.</summary>
    public void DrawStage(Node stage, Framing framing, RenderTarget target)
    {
        var aspect = (float)target.Width / target.Height;
        var view = StageCamera.For(framing, aspect, framing.Centre, framing.Span ?? 1);
        Gather(stage, view);
        if (framing.Span is null)
            view = StageCamera.Fit(framing, aspect, list);
        studioLight.SunDirection = StageCamera.SunDirection(framing);
        Upload(new(view, studioLight));

        Clear(target);
        DrawSolid(view, shadowTaps: 0, Scenery.All);
        gl.DepthMask(false);
        gl.Enable(GLEnum.Blend);

        // A model that is fitted in leaves no room for its shadow.
        if (framing.Span is not null)
            DrawBlobs(1);
        DrawBlended(view, shadowTaps: 0);
    }

    /// <summary>Gathers what there is to draw, and once more when meshes had first to be built, as those were left out.</summary>
    void Gather(Node root, in Viewpoint view)
    {
        list.Gather(root, view);
        if (meshes.FinishLacking() is > 0 and var waited)
        {
            statistics.MeshesWaitedFor += waited;
            list.Gather(root, view);
        }
    }

    void Upload(in ViewUniforms uniforms)
    {
        gl.BindBufferBase(GLEnum.UniformBuffer, 0, uniformBuffer);
        gl.BufferData(GLEnum.UniformBuffer, new ReadOnlySpan<ViewUniforms>(in uniforms), GLEnum.StreamDraw);
    }

    /// <summary>Clears depth and stencil together, which a software renderer does faster than depth alone.</summary>
    void Clear(RenderTarget target, bool colors = true)
    {
        target.Bind();
        gl.ClearColor(0, 0, 0, 0);
        var depth = ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit;
        gl.Clear(colors ? depth | ClearBufferMask.ColorBufferBit : depth);
    }

    /// <summary>
    /// Lays the picture out in a view some times as wide and as high, centred on it, with every position drawn in to match: the
    /// same pixels. A software renderer cuts up each triangle that crosses the edge of the view, which costs far more than
    /// drawing it whole and leaving out what lies beyond the picture; with the edge so far out, few triangles reach it.
    /// </summary>
    void Widen(RenderTarget target, in ViewUniforms uniforms)
    {
        var times = Math.Min(ViewWidening, maxViewport / Math.Max(Math.Max(target.Width, target.Height), 1));
        if (times <= 1)
            return;

        // Whole pixels on each side; an odd width leaves the picture half a pixel off the middle, which the shift makes good.
        var (x, y) = target.Origin;
        var (left, below) = (target.Width * (times - 1) / 2, target.Height * (times - 1) / 2);
        var (wide, high) = (target.Width * times, target.Height * times);
        var shift = new Vector2((2f * left + target.Width) / wide - 1, (2f * below + target.Height) / high - 1);
        var drawIn = Matrix4x4.CreateScale(1f / times, 1f / times, 1) with { M41 = shift.X, M42 = shift.Y };
        Upload(uniforms with { ViewProjection = uniforms.ViewProjection * drawIn });
        gl.Viewport(x - left, y - below, (uint)wide, (uint)high);
    }

    enum Scenery { All, Still, Moving }

    /// <summary>Draws the solid meshes, or those of them whose picture is kept or those drawn over it, and returns their triangles in sight.</summary>
    int DrawSolid(in Viewpoint view, int shadowTaps, Scenery which)
    {
        gl.BindTexture(GLEnum.Texture2D, shadows.Texture);
        renderer.Begin(view.ViewProjection, shadowTaps, view.Eye);
        var unflushed = 0;
        var sent = 0;
        foreach (ref readonly var item in list.Solid)
        {
            if (which != Scenery.All && StillPicture.Holds(item) != (which == Scenery.Still))
                continue;
            var triangles = renderer.Draw(item);
            sent += triangles;
            if (which != Scenery.Still)
                Count(triangles);

            // A software renderer sorts the triangles into tiles on this thread and colours them on its own threads only
            // once it is flushed: handing them over in parts lets it colour one part while this thread sends the next.
            if ((unflushed += triangles) >= TrianglesPerFlush)
            {
                gl.Flush();
                unflushed = 0;
            }
        }

        return sent;
    }

    void DrawBlobs(float strength)
    {
        foreach (var (blob, opacity) in list.Blobs)
        {
            var radius = blob.Radius * blob.WorldMatrix.X.Length() * 1.15f;
            var color = blobColor.WithAlpha(blobColor.A * opacity * strength);
            var lifted = blob.WorldPosition + new Vector3(0, 0.03f, 0);
            quads.Add(Atlas.Shape(ParticleShape.Disc), lifted, Vector3.UnitX * radius, Vector3.UnitZ * radius, color);
        }

        quads.Flush();
    }

    void DrawBlended(in Viewpoint view, int shadowTaps)
    {
        gl.BindTexture(GLEnum.Texture2D, shadows.Texture);
        renderer.Begin(view.ViewProjection, shadowTaps, view.Eye);
        foreach (ref readonly var item in list.Blended)
        {
            if (item.Material.Blend != Blend.Opaque)
                Count(renderer.Draw(item));
        }

        // A solid model that fades lays down its depth first, so that its insides never show.
        gl.DepthMask(true);
        gl.ColorMask(false, false, false, false);
        DrawFading(depthOnly: true);
        gl.ColorMask(true, true, true, true);
        gl.DepthMask(false);
        DrawFading(depthOnly: false);

        foreach (var (swarm, opacity) in list.Swarms)
            ParticleRenderer.Add(quads, swarm, opacity, view);
        quads.Flush();
    }

    void DrawFading(bool depthOnly)
    {
        foreach (ref readonly var item in list.Blended)
        {
            if (item.Material.Blend == Blend.Opaque)
                Count(renderer.Draw(item, depthOnly));
        }
    }

    /// <summary>Samples are resolved only into a picture of the same format, which the window's need not share.</summary>
    void Resolve(RenderTarget target)
    {
        if (!target.IsWindow)
        {
            multisampled.CopyTo(target);
            return;
        }

        jagged.Resize(target.Width, target.Height);
        multisampled.CopyTo(jagged);
        jagged.CopyTo(target);
    }

    /// <summary>
    /// Sets the depth where the interface hides the picture as near as can be, so that the scene's pixels there fail the
    /// depth test and are never coloured. The pixels next to them are smoothed from them, so they are left a row at either end.
    /// </summary>
    void HideBeneath(RenderTarget draft)
    {
        if (covers.Hidden.Count == 0)
            return;
        gl.Enable(GLEnum.ScissorTest);
        gl.ClearDepth(0);
        for (var i = 0; i < covers.Hidden.Count; i++)
        {
            var (top, bottom) = covers.Hidden[i];
            if (bottom - top > 2)
            {
                Scissor(draft, top + 1, bottom - 1);
                gl.Clear(ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
            }
        }

        gl.ClearDepth(1);
        gl.Disable(GLEnum.ScissorTest);
    }

    /// <summary>Limits drawing to rows of the target's picture, counted from its top.</summary>
    void Scissor(RenderTarget target, int top, int bottom) =>
        gl.Scissor(target.Origin.X, target.Origin.Y + target.Height - bottom, (uint)target.Width, (uint)(bottom - top));

    void SmoothInto(RenderTarget target)
    {
        target.Bind();
        gl.Disable(GLEnum.Blend);
        gl.Disable(GLEnum.DepthTest);
        gl.BindTexture(GLEnum.Texture2D, jagged.Colors);
        var origin = new Vector4(target.Origin.X, target.Origin.Y, 0, 0);
        if (covers.Hidden.Count == 0)
            smoothing.Draw(origin);
        else
        {
            gl.Enable(GLEnum.ScissorTest);
            for (var i = 0; i < covers.Shown.Count; i++)
            {
                Scissor(target, covers.Shown[i].Top, covers.Shown[i].Bottom);
                smoothing.Draw(origin);
            }

            gl.Disable(GLEnum.ScissorTest);
        }

        // So that the pass is coloured while the interface is being laid out.
        gl.Flush();
    }

    void Count(int triangles)
    {
        statistics.Triangles += triangles;
        statistics.Draws += Math.Sign(triangles);
    }
}
