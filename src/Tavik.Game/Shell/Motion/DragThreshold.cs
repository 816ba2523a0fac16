namespace Tavik.Game;

/// <summary>Lets a tap slip further on a dense screen.</summary>
public sealed class DragThreshold : Component
{
    // Always from the default, so that loading a scene again does not multiply it again.
    const int defaultDrag = Input.DefaultDragThreshold;

    protected override void OnStart()
    {
        var input = World.Current.Input;
        input.DragThreshold = defaultDrag * Math.Max(1, (int)input.PixelScale);
    }
}
