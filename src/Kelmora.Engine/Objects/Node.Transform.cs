namespace Kelmora.Engine;

// Space is right-handed with Y up. An object faces its own +Z, and so does a camera.
public partial class Node
{
    Vector3 position;
    Quaternion rotation = Quaternion.Identity;
    Vector3 scale = Vector3.One;
    Matrix4x4 worldMatrix;
    bool worldMatrixValid;

    public Vector3 Position
    {
        get => position;
        set => SetTransform(ref position, value);
    }

    public Quaternion Rotation
    {
        get => rotation;
        set => SetTransform(ref rotation, value);
    }

    public Vector3 Scale
    {
        get => scale;
        set => SetTransform(ref scale, value);
    }

    /// <summary>Sets the rotation from degrees about X (pitch), Y (yaw) and Z (roll).</summary>
    public Vector3 Euler
    {
        set => Rotation = Maths.Euler(value);
    }

    public float UniformScale
    {
        get => scale.X;
        set => Scale = new(value);
    }

    public Matrix4x4 LocalMatrix
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation);
            matrix.Translation = position;
            return matrix;
        }
    }

    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (!worldMatrixValid)
                worldMatrix = Space is { } space ? LocalMatrix * space.WorldMatrix : LocalMatrix;
            worldMatrixValid = true;
            return worldMatrix;
        }
    }

    public Vector3 WorldPosition
    {
        get => WorldMatrix.Translation;
        set => Position = Space?.ToLocal(value) ?? value;
    }

    public Quaternion WorldRotation
    {
        get => Space is { } space ? space.WorldRotation * rotation : rotation;
        set => Rotation = Space is { } space ? Quaternion.Inverse(space.WorldRotation) * value : value;
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, WorldRotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, WorldRotation);

    /// <summary>Whether the objects below stand in a world of their own, which does not move with this one.</summary>
    internal virtual bool StartsSpace => false;

    Node? Space => Parent is { StartsSpace: false } ? Parent : null;

    public Vector3 ToWorld(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    public Vector3 ToLocal(Vector3 world) => Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(world, inverse) : default;

    public void LookAt(Vector3 worldPoint) => WorldRotation = Maths.LookRotation(worldPoint - WorldPosition);

    /// <summary>Turns the object about its own axes.</summary>
    public void Rotate(Vector3 degrees) => Rotation = Quaternion.Normalize(rotation * Maths.Euler(degrees));

    void SetTransform<T>(ref T part, T value)
    {
        part = value;
        InvalidateTransform();
    }

    void InvalidateTransform()
    {
        if (!worldMatrixValid)
            return;
        worldMatrixValid = false;
        foreach (var child in children)
            child.InvalidateTransform();
    }
}
