namespace Kelmora.Utils;

/// <summary>Moves its object in its parent's space, which for a widget is from its anchor.</summary>
public sealed class SimpleMove : SimpleTween<Vector3>
{
    public bool disableOnEnd;

    protected override bool HidesOnEnd => disableOnEnd;

    protected override Vector3 Capture() => Node.Position;

    protected override void Apply(Vector3 from, Vector3 to, float blend) => Node.Position = Vector3.Lerp(from, to, blend);
}
