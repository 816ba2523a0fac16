namespace Kelmora.Engine;

// The one finger: presses, taps and drags.
public sealed partial class Input
{
    public const int DefaultDragThreshold = 10;

    /// <summary>The window's pixels within which a second press belongs to the first, as most desktops count them.</summary>
    public const int DoubleClickRadius = 32;

    Widget? pressed;
    Widget? dragOwner;
    Vector2 pressPoint;
    bool hasStrayed;
    bool swallowing;
    Click lastClick = new(null, default, double.NegativeInfinity, Counts: false);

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

    /// <summary>
    /// How long after a press another one near it is the second of a double-click, for a host that does not count clicks
    /// itself. Unscaled time, so that it holds at any game speed.
    /// </summary>
    public double DoubleClickSeconds { get; set; } = 0.5;

    public Vector2 Pointer { get; private set; }

    /// <summary>Whether the press being handed out is the second of a double-click on the same widget.</summary>
    public bool IsSecondPress { get; private set; }

    public bool IsPointerDown { get; private set; }

    /// <summary>
    /// Whether a press here now would be turned away as the second press of a double-click: one that would reach
    /// something else than the first did, as what lay behind a panel that the first closed, or a control that acts once.
    /// </summary>
    public bool WouldRefuse(Vector2 point) => IsRepeat(point, clicks: 0) && Refuses(WidgetAt(point));

    void Press(PointerDown down)
    {
        // A host can lose a release, as when the window is minimised in mid-press.
        if (IsPointerDown)
            EndPress();
        swallowing = false;
        var point = down.Point;
        var under = WidgetAt(point);
        var repeat = IsRepeat(point, down.Clicks);
        lastClick = repeat ? lastClick with { Point = point, At = Time.Unscaled } : new(under, point, Time.Unscaled, Counts: true);
        if (repeat && Refuses(under))
        {
            (Pointer, swallowing) = (point, true);
            return;
        }

        (Pointer, pressPoint, IsPointerDown, hasStrayed, IsSecondPress) = (point, point, true, false, repeat);
        if (Focused != under)
            Focused = null;
        pressed = under;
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

            // A drag is no click, so the next press starts afresh.
            (hasStrayed, from, dragOwner, lastClick) = (true, pressPoint, pressed, lastClick with { Counts = false });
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
        if (swallowing)
        {
            (Pointer, swallowing) = (point, false);
            return;
        }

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

    /// <summary>Whether a press belongs to the one before it. A host that counts clicks, by the desktop's own measure, decides.</summary>
    bool IsRepeat(Vector2 point, int clicks)
    {
        if (!lastClick.Counts)
            return false;
        if (clicks > 0)
            return clicks > 1;
        return Time.Unscaled - lastClick.At <= DoubleClickSeconds + Clock.Tolerance
            && Vector2.Distance(point, lastClick.Point) * PixelScale <= DoubleClickRadius;
    }

    /// <summary>The second press of a double-click reaches only what the first did, and never a control that acts once.</summary>
    bool Refuses(Widget? under) => under != lastClick.Target || under is Button { TakesOnePress: true };

    /// <summary>The first press of a double-click, and where and when the latest one came.</summary>
    readonly record struct Click(Widget? Target, Vector2 Point, double At, bool Counts);
}
