namespace Tavik.Game;

/// <summary>Spins its object about one of its own axes, whatever the game speed.</summary>
public sealed class Rotator : Component
{
    public enum Axis { x, y, z }

    /// <summary>In degrees a second.</summary>
    public float speed = 10;

    public Axis axis;

    protected override void OnUpdate() =>
        Node.Rotate(speed * Time.Step * axis switch { Axis.x => Vector3.UnitX, Axis.z => Vector3.UnitZ, _ => Vector3.UnitY });
}
