namespace Kelmora.Engine;

/// <summary>The directions in which a view scrolls.</summary>
public enum ScrollAxis { Vertical, Horizontal, Both }

/// <summary>A window on larger content, which is dragged, flung or wheeled and springs back at its ends.</summary>
public sealed class ScrollView : Widget
{
    const float Friction = 3;
    const float SpringRate = 14;

    readonly Vector2 axes;
    Vector2? glideTarget;
    Vector2 dragged;

    public ScrollView(Widget content, ScrollAxis axis = ScrollAxis.Vertical) : base("Scroll")
    {
        axes = new(axis == ScrollAxis.Vertical ? 0 : 1, axis == ScrollAxis.Horizontal ? 0 : 1);
        content.Anchor = content.Origin = (Vector2.One - axes) / 2;
        Content = Add(content);
        Blocks = Clips = true;
        Attach(new Motion(this));
    }

    public Widget Content { get; }

    /// <summary>How far one notch of the wheel scrolls.</summary>
    public float UnitsPerNotch { get; init; } = 170;

    /// <summary>Whether the player can scroll.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>How far the view has scrolled from the top left: the content's position, negated.</summary>
    public Vector2 Offset
    {
        get => -Content.Position.AsVector2();
        set => Content.Position = new(-value, 0);
    }

    public Vector2 MaxOffset => Vector2.Max(Vector2.Zero, Content.ActualSize - ActualSize) * axes;

    /// <summary>The change of the offset in a second.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    protected internal override bool TakesDrags => Interactable;

    /// <summary>Whether the view is on its way to where the wheel or a glide sent it.</summary>
    public bool IsGliding => glideTarget is not null;

    public void StopMovement() => (Velocity, glideTarget) = (default, null);

    public void ScrollTo(Vector2 offset, bool glide = false)
    {
        StopMovement();
        if (glide)
            glideTarget = Limit(offset);
        else
            Offset = Limit(offset);
    }

    /// <summary>Brings something inside the content to the start of the view (0), its middle (0.5) or its end (1).</summary>
    public void ScrollTo(Widget item, float align = 0, bool glide = false)
    {
        var point = item.ActualSize * align;
        for (var widget = item; widget is not null && widget != Content; widget = widget.LayoutParent)
            point = Vector2.Transform(point, widget.ToParent);
        ScrollTo(point - ActualSize * align, glide);
    }

    protected internal override void OnDrag(Vector2 from, Vector2 to)
    {
        if (!IsDragging)
            StopMovement();
        IsDragging = true;
        var move = (FromCanvas(from) - FromCanvas(to)) * axes;
        var within = Limit(Offset + move) - Limit(Offset);
        Offset += within + (move - within) * 0.3f;
        dragged += within;
    }

    protected internal override void OnDragEnd() => IsDragging = false;

    protected internal override bool OnWheel(float notches)
    {
        if (Interactable)
            ScrollTo((glideTarget ?? Offset) - (axes.Y > 0 ? Vector2.UnitY : Vector2.UnitX) * notches * UnitsPerNotch, glide: true);
        return Interactable;
    }

    Vector2 Limit(Vector2 offset) => Vector2.Clamp(offset, Vector2.Zero, MaxOffset);

    void Advance()
    {
        if (IsDragging)
            Velocity = Vector2.Lerp(Velocity, dragged / Time.Step, 0.3f);
        else if (glideTarget is { } target)
            glideTarget = Approach(target) ? null : target;
        else
        {
            Offset += Velocity * Time.Step;
            var inRange = Approach(Limit(Offset));
            Velocity = Velocity.Length() < 10 ? default : Velocity * (1 - Maths.Damp(inRange ? Friction : 30, Time.Step));
        }

        dragged = default;
    }

    bool Approach(Vector2 target)
    {
        var arrived = Vector2.Distance(Offset, target) < 0.5f;
        Offset = arrived ? target : Vector2.Lerp(Offset, target, Maths.Damp(SpringRate, Time.Step));
        return arrived;
    }

    sealed class Motion(ScrollView view) : Component
    {
        protected override void OnEnable() => view.Pressed += view.StopMovement;

        protected override void OnLateUpdate() => view.Advance();

        protected override void OnDisable()
        {
            view.Pressed -= view.StopMovement;
            view.StopMovement();
        }
    }
}
