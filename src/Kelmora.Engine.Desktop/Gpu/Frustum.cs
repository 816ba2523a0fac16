namespace Kelmora.Engine.Desktop;

/// <summary>What a view can see, as planes in the space that a matrix takes to the screen.</summary>
readonly struct Frustum
{
    readonly Vector4 x, y, z, w;

    public Frustum(in Matrix4x4 toClip)
    {
        var columns = Matrix4x4.Transpose(toClip);
        (x, y, z, w) = (columns.X, columns.Y, columns.Z, columns.W);
    }

    public bool Sees(in Bounds bounds, float margin)
    {
        var centre = new Vector4(bounds.Centre, 1);
        var extent = new Vector4(bounds.Size / 2 + new Vector3(margin), 0);
        return Reaches(w + x) && Reaches(w - x) && Reaches(w + y) && Reaches(w - y) && Reaches(w + z) && Reaches(w - z);

        bool Reaches(Vector4 plane) => Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), extent) >= 0;
    }
}
