/*
 * Sets the target frame rate to 60 once, when the component is created.
 */
namespace Tavik.Game;

public sealed class FPSTarget : Component
{
    protected override void OnCreate() => World.Current.RenderSettings.TargetFrameRate = 60;
}
