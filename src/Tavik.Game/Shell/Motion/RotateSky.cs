namespace Tavik.Game;

/// <summary>Lets the clouds drift.</summary>
public sealed class RotateSky : Component
{
    /// <summary>In degrees a second.</summary>
    public float RotateSpeed = 1.2f;

    protected override void OnUpdate() => World.Current.RenderSettings.SkyRotation = (float)(Time.Now * RotateSpeed);
}
