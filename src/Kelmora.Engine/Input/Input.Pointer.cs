namespace Kelmora.Engine;

// The one finger: presses, taps and drags.
public sealed partial class Input
{
    public const int DefaultDragThreshold = 10;

    Widget? pressed;
    Widget? dragOwner;
    Vector2 pressPoint;
    bool hasStrayed;

    public event Action<Vector2>? WorldPressed;

    /// <summary>A press on the 3D world came up, whether it was a tap or a pan.</summary>
    public event Action<Vector2>? WorldReleased;

    public event Action<Vector2>? WorldTapped;

    /// <summary>The pan gesture: a press on the 3D world moved by this much.</summary>
    public event Action<Vector2>? Panned;

    /// <summary>The wheel turned over the 3D world by this many notches.</summary>
    public event Action<float>? WorldWheeled;

    /// <summary>The pixels that a press may slip and still be a tap.</summary>
    public int DragThreshold { get; set; } = DefaultDragThreshold;

    /// <summary>The window's pixels for each canvas unit, as the host reports them.</summary>
    public float PixelScale { get; set; } = 0.5f;

    public Vector2 Pointer { get; private set; }

    public bool IsPointerDown { get; private set; }

    void Press(Vector2 point)
    {
        // A host can lose a release, as when the window is minimised in mid-press.
        if (IsPointerDown)
            EndPress();
        (Pointer, pressPoint, IsPointerDown, hasStrayed) = (point, point, true, false);
        Focused = null;
        pressed = WidgetAt(point);
        if (pressed is null)
            WorldPressed?.Invoke(point);
        pressed?.OnPress(point);
        pressed?.Announce(down: true);
    }

    void Move(Vector2 point)
    {
        var from = Pointer;
        Pointer = point;
        if (!IsPointerDown || point == from)
            return;
        if (!hasStrayed)
        {
            if (Vector2.Distance(point, pressPoint) * PixelScale < DragThreshold)
                return;
            (hasStrayed, from, dragOwner) = (true, pressPoint, pressed);
            while (dragOwner is { TakesDrags: false })
                dragOwner = dragOwner.LayoutParent;
            if (dragOwner is not null)
                pressed?.OnPressEnd();
        }

        if (pressed is null)
            Panned?.Invoke(point - from);
        else if (dragOwner is { IsLive: true })
            dragOwner.OnDrag(from, point);
    }

    void Release(Vector2 point)
    {
        Move(point);
        if (!IsPointerDown)
            return;

        // A control that sprang or slid from under a still finger was tapped all the same, unless something now covers it.
        var (target, under) = (pressed, WidgetAt(point));
        var slidAway = !hasStrayed && target is { IsLive: true } && WidgetAt(target.CanvasCentre) == target;
        var tapped = target is null ? !hasStrayed && under is null : dragOwner is null && (under == target || slidAway);
        EndPress();
        if (!tapped)
            return;
        if (target is null)
            WorldTapped?.Invoke(point);
        target?.OnTap();
    }

    void EndPress()
    {
        var (target, owner) = (pressed, dragOwner);
        (pressed, dragOwner, IsPointerDown) = (null, null, false);
        owner?.OnDragEnd();
        target?.OnPressEnd();
        target?.Announce(down: false);
        if (target is null)
            WorldReleased?.Invoke(Pointer);
    }

    void Turn(Wheel wheel)
    {
        var widget = WidgetAt(wheel.Point);
        if (widget is null)
            WorldWheeled?.Invoke(wheel.Notches);
        while (widget is not null && !widget.OnWheel(wheel.Notches))
            widget = widget.LayoutParent;
    }
}
