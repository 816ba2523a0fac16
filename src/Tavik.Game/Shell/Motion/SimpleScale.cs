namespace Kelmora.Utils;

/// <summary>Scales its object, and gives it its own scale back when disabled.</summary>
public sealed class SimpleScale : SimpleTween<Vector3>
{
    bool hasOrigin;

    protected override Vector3 Capture()
    {
        hasOrigin = true;
        return Node.Scale;
    }

    protected override void Apply(Vector3 from, Vector3 to, float blend) => Node.Scale = Vector3.Lerp(from, to, blend);

    protected override void OnDisable()
    {
        t = 0;
        if (hasOrigin)
            Node.Scale = origin;
    }
}
