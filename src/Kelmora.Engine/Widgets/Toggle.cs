namespace Kelmora.Engine;

/// <summary>A button that is on or off, and shows one of two faces.</summary>
public sealed class Toggle : Button
{
    readonly Widget on;
    readonly Widget off;

    public Toggle(Widget on, Widget off, string name = "") : base(null, name) => (this.on, this.off) = (Add(on.Hidden()), Add(off));

    /// <summary>The player flipped the toggle. Setting <see cref="IsOn"/> does not raise it.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => on.Active;
        set => (on.Active, off.Active) = (value, !value);
    }

    public override void Click()
    {
        IsOn = !IsOn;
        Changed?.Invoke(IsOn);
        base.Click();
    }
}
