namespace Tavik.Game;

/// <summary>Spins its object about its own axes, in game time.</summary>
public sealed class CSimpleRotation : Component
{
    public Vector3 rotationDirection;
    public float smoothTime;
    public float convertedTime = 200;

    protected override void OnUpdate()
    {
        var smooth = Time.Delta * smoothTime * convertedTime;
        Node.Rotate(rotationDirection * smooth);
    }
}
