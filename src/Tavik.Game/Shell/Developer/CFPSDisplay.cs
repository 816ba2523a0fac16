namespace Tavik.Game;

/// <summary>Shows the smoothed frame time in the label that it sits on.</summary>
public sealed class CFPSDisplay : Component
{
    float deltaTime;

    protected override void OnUpdate()
    {
        deltaTime += (World.Current.PictureInterval - deltaTime) * 0.1f;
        ((Label)Node).Text = FormattableString.Invariant($"{deltaTime * 1000:0.0} ms ({1 / deltaTime:0.} fps)");
    }
}
