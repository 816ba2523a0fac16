namespace Kelmora.Engine.Desktop;

/// <summary>
/// The depth of the scene as the sun sees it. At high quality everything is drawn into it in every frame.
/// At standard quality it holds only scenery, and is drawn again only when that changes or the camera has gone some way.
/// </summary>
sealed unsafe class ShadowMap
{
    const int Side = 2048;

    // The map follows the camera in steps of whole texels, so that the edges of shadows do not crawl.
    const int StepTexels = 128;

    readonly GL gl;
    readonly uint framebuffer;
    float texel;
    int? contents;

    public ShadowMap(GL gl)
    {
        this.gl = gl;
        gl.BindTexture(GLEnum.Texture2D, Texture = gl.GenTexture());
        gl.TexImage2D(GLEnum.Texture2D, 0, (int)GLEnum.DepthComponent32f, Side, Side, 0, GLEnum.DepthComponent, GLEnum.Float, null);
        gl.FilterTexture();
        gl.TextureOption(GLEnum.TextureCompareMode, GLEnum.CompareRefToTexture);
        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer = gl.GenFramebuffer());
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Texture2D, Texture, 0);
        gl.DrawBuffer(GLEnum.None);
        gl.ReadBuffer(GLEnum.None);
    }

    public uint Texture { get; }

    public Matrix4x4 ViewProjection { get; private set; }

    /// <summary>Tells apart what the map holds at standard quality, where it is kept: null when it is drawn in every frame.</summary>
    public int? Contents => contents;

    /// <summary>Lays the map over what the camera sees up to a distance, and tells the shaders where it is.</summary>
    public void Aim(in Viewpoint view, float distance, ref ViewUniforms uniforms)
    {
        var corner = view.Spread.LengthSquared();
        var ahead = Math.Min(distance * (1 + corner) / 2, distance);
        var radius = MathF.Ceiling(float.Hypot(distance - ahead, distance * MathF.Sqrt(corner)) / 2) * 2;
        texel = 2 * radius / Side;

        var sunView = Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Maths.LookRotation(uniforms.ToSun.AsVector3())));
        var step = texel * StepTexels;
        var centre = Vector3.Round(Vector3.Transform(view.Eye + view.Forward * ahead, sunView) / step) * step;
        var lens = Matrix4x4.CreateOrthographic(2 * radius, 2 * radius, -4 * radius, 4 * radius);
        ViewProjection = sunView * Matrix4x4.CreateTranslation(-centre) * lens * Viewpoint.ToGlDepth;

        uniforms.ToShadow = ViewProjection * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new(0.5f));
        uniforms.ToSun.W = texel;
        uniforms.SunLight.W = 1f / Side;
    }

    /// <summary>Brings the map up to date, and returns the number of triangles that this took.</summary>
    public int Draw(DrawList list, MeshRenderer renderer, bool sceneryOnly)
    {
        int? wanted = sceneryOnly ? Fingerprint(list.Solid) : null;
        if (sceneryOnly && wanted == contents)
            return 0;
        contents = wanted;

        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        gl.Viewport(0, 0, Side, Side);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Enable(GLEnum.PolygonOffsetFill);
        gl.PolygonOffset(1.2f, 2);
        renderer.Begin(ViewProjection);
        var triangles = DrawCasters(list.Solid, renderer, sceneryOnly) + (sceneryOnly ? 0 : DrawCasters(list.Blended, renderer, false));
        gl.Disable(GLEnum.PolygonOffsetFill);
        return triangles;
    }

    static int DrawCasters(ReadOnlySpan<DrawItem> items, MeshRenderer renderer, bool sceneryOnly)
    {
        var triangles = 0;
        foreach (ref readonly var item in items)
        {
            if (item.CastsShadow && (item.IsScenery || !sceneryOnly))
                triangles += renderer.Draw(item, depthOnly: true);
        }

        return triangles;
    }

    /// <summary>A sum, because the order of the items changes as the camera moves.</summary>
    int Fingerprint(ReadOnlySpan<DrawItem> items)
    {
        var sum = ViewProjection.GetHashCode();
        foreach (ref readonly var item in items)
        {
            if (item.CastsShadow && item.IsScenery)
                sum += HashCode.Combine(item.Mesh, item.Matrix);
        }

        return sum;
    }
}
