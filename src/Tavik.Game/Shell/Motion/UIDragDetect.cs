namespace Tavik.Game;

/// <summary>Knows whether the player is holding the widget that it is on.</summary>
public sealed class UIDragDetect : Component
{
    public bool dragging;

    protected override void OnCreate()
    {
        var widget = (Widget)Node;
        widget.Pressed += () => dragging = true;
        widget.Released += () => dragging = false;
    }

    protected override void OnEnable() => dragging = false;
}
