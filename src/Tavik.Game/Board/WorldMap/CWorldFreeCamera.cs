/*
 * Turns drags and wheel notches into a velocity, which each update adds to the position, damps and
 * then confines to a rectangle. Both inputs go through PanGestureCallback, so moveVelocity is all
 * that links input to movement. The handlers are attached on enable and detached on disable, which
 * must stay paired.
 */
namespace Tavik.Game;

/// <summary>The world map's camera: it starts over the current island and is dragged about within bounds.</summary>
public sealed class CWorldFreeCamera : Component
{
    // With the default speed and dampening, this scale keeps the sea under the finger.
    const float UnitsPerPixel = 1 / 1700f;
    const float PixelsPerNotch = 160;

    public Node? Target;
    public float PanSpeed = -1.8f;
    public float Dampening = 0.6f;
    public required IReadOnlyList<Vector3> _islandsPositions;
    public required int _minX;
    public required int _maxX;
    public required int _minZ;
    public required int _maxZ;
    public Vector3 moveVelocity;

    Node Moved => Target ??= Node;

    public void PanGestureCallback(Vector2 delta)
    {
        // The forward direction is flattened first, so that a drag follows the camera's heading
        // without changing its height.
        var yaw = Maths.LookRotation(Moved.Forward with { Y = 0 });
        moveVelocity += Vector3.Transform(new Vector3(delta.X, 0, delta.Y), yaw) * (UnitsPerPixel * Time.Delta * PanSpeed * 500);
    }

    protected override void OnEnable()
    {
        Node.Position = _islandsPositions[Math.Min(PlayerProfile.completedVillages, _islandsPositions.Count - 1)];
        World.Current.Input.Panned += PanGestureCallback;
        World.Current.Input.WorldWheeled += Scroll;
    }

    protected override void OnDisable()
    {
        World.Current.Input.Panned -= PanGestureCallback;
        World.Current.Input.WorldWheeled -= Scroll;
    }

    protected override void OnUpdate()
    {
        Moved.WorldPosition += moveVelocity;
        // The damping is per update, not per second: at 0.6 a single push of v carries the camera
        // v / (1 - 0.6) = 2.5 v in all.
        moveVelocity *= Dampening;
        var at = Moved.Position;
        Moved.Position = new(Math.Clamp(at.X, _minX, _maxX), at.Y, Math.Clamp(at.Z, _minZ, _maxZ));
    }

    void Scroll(float notches) => PanGestureCallback(new(0, notches * PixelsPerNotch));
}
