namespace Kelmora.Engine;

/// <summary>Covers the screen with its object and reveals it again, in game time. It starts covered and never takes a tap.</summary>
public sealed class CameraFade : Component
{
    float target = 1;

    public float FadeOutSeconds { get; init; } = 0.26f;

    public float FadeInSeconds { get; init; } = 0.3f;

    public void FadeOut() => target = 1;

    public void FadeIn() => target = 0;

    protected override void OnUpdate()
    {
        var (darker, lighter) = (Node.Opacity + Time.Delta / FadeOutSeconds, Node.Opacity - Time.Delta / FadeInSeconds);
        Node.Opacity = Math.Clamp(target, lighter, darker);
    }
}
