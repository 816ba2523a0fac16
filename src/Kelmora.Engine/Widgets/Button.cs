namespace Kelmora.Engine;

/// <summary>Takes taps. It sinks while pressed and is grey while disabled; without a sprite it is just an area to tap.</summary>
public class Button : Image
{
    const float SinkSeconds = 0.05f;
    const float RiseSeconds = 0.22f;

    double changedAt = double.NegativeInfinity;

    public Button(Sprite? sprite = null, string name = "") : base(sprite, name) => Blocks = true;

    public event Action? Clicked;

    /// <summary>A disabled button still blocks.</summary>
    public bool Interactable { get; set; } = true;

    public bool GreysWhenDisabled { get; set; } = true;

    /// <summary>Turn it off for a button that covers the screen or a whole panel.</summary>
    public bool Sinks { get; set; } = true;

    /// <summary>
    /// Takes no second press of a double-click, however fast the action was over: for a button that spends, which a
    /// double-click would otherwise make spend twice.
    /// </summary>
    public bool TakesOnePress { get; set; }

    /// <summary>Pressed by the back key when it is the topmost such button that a finger could reach: a popup's ✕.</summary>
    public bool IsBack { get; set; }

    /// <summary>The audio item that a tap plays.</summary>
    public string? Sound { get; set; }

    public bool IsPressed { get; private set; }

    /// <summary>The first label inside the button.</summary>
    public Label Caption => Descendants().OfType<Label>().First();

    internal override bool LooksGreyed => Greyed || (GreysWhenDisabled && !Interactable);

    public void RemoveListeners() => Clicked = null;

    /// <summary>Tells the listeners, as a tap does, but silently and even when disabled.</summary>
    public virtual void Click() => Clicked?.Invoke();

    protected internal override void OnPress(Vector2 point) => SetPressed(Interactable);

    protected internal override void OnPressEnd() => SetPressed(false);

    protected internal override void OnTap()
    {
        if (!Interactable)
            return;
        if (Sound is not null)
            Audio.Play(Sound);
        Click();
    }

    protected internal override Matrix3x2 Flourish(Vector2 size)
    {
        var elapsed = (float)(Time.Unscaled - changedAt);
        if (!Sinks || (!IsPressed && elapsed >= RiseSeconds))
            return Matrix3x2.Identity;
        var depth = IsPressed ? Maths.Clamp01(elapsed / SinkSeconds) : 1 - Ease.OutBack(elapsed / RiseSeconds);
        var shrink = Math.Min(0.08f, 24 / Math.Max(size.X, size.Y));
        return Matrix3x2.CreateScale(1 - shrink * depth, size / 2) * Matrix3x2.CreateTranslation(0, 5 * depth);
    }

    void SetPressed(bool pressed)
    {
        if (IsPressed != pressed)
            (IsPressed, changedAt) = (pressed, Time.Unscaled);
    }
}
