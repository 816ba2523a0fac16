/*
 * Draws a track, a fill as long as Value's share of MaxValue, and an optional handle at the fill's
 * end. A press counts as a drag of no length, so both set Value from the finger's place through
 * OnDrag.
 */
using SkiaSharp;

namespace Kelmora.Engine;

/// <summary>A bar that fills from the left. It only shows progress until it is made <see cref="Interactable"/>.</summary>
public sealed class Slider(Sprite? track, Sprite fill, float inset = 0) : Image(track)
{
    /// <summary>The player moved the slider. Setting <see cref="Value"/> does not raise it.</summary>
    public event Action<float>? Changed;

    public Sprite FillSprite { get; set; } = fill;

    public Sprite? Handle { get; set; }

    public float MaxValue { get; set; } = 1;

    /// <summary>From 0 to <see cref="MaxValue"/>.</summary>
    public float Value
    {
        // Clamped when read, not when set, so Value and MaxValue may be set in either order. The
        // inner Max keeps Clamp from throwing on a negative MaxValue.
        get => Math.Clamp(field, 0, Math.Max(0, MaxValue));
        set => field = float.IsNaN(value) ? 0 : value;
    }

    public bool Interactable
    {
        get => Blocks;
        set => Blocks = value;
    }

    protected internal override bool TakesDrags => Interactable;

    protected internal override void OnPress(Vector2 point) => OnDrag(point, point);

    protected internal override void OnDrag(Vector2 from, Vector2 to)
    {
        var before = Value;
        Value = Maths.InverseLerp(inset, ActualSize.X - inset, FromCanvas(to).X) * MaxValue;
        // Compares clamped values, so dragging on past an end raises nothing.
        if (Value != before)
            Changed?.Invoke(Value);
    }

    protected internal override void Draw(Painter painter, Vector2 size)
    {
        base.Draw(painter, size);
        var inner = size - new Vector2(2 * inset);
        // A small value still shows a stub: 0.05 of an inner 200 by 20 is 10, raised to 18. Value
        // above 0 implies MaxValue above 0, so the division holds.
        var width = Value > 0 ? Math.Max(inner.X * Value / MaxValue, inner.Y * 0.9f) : 0;
        if (FillSprite.Caps > 0)
            painter.DrawSprite(FillSprite, SKRect.Create(inset, inset, width, inner.Y), Color.White);
        else
            painter.DrawSprite(FillSprite, SKRect.Create(inset, inset, inner.X, inner.Y), Color.White, amount: width / inner.X);
        if (Handle is not null)
            painter.DrawSprite(Handle, new(inset + width, size.Y / 2), size.Y * 1.6f, 1, 0, Color.White);
    }
}
