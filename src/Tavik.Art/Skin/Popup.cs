namespace Tavik.Art;

/// <summary>
/// A titled panel that springs in over a dimmed, blocking screen whenever it is shown. Its owner wires
/// <see cref="CloseButton"/>, or hides it where the popup has other ways out.
/// </summary>
public sealed class Popup : Widget
{
    public Popup(string title, float width, float height, Hue? frame = null, Hue? ribbon = null) : base(title)
    {
        Stretch = Vector2.One;
        Dimmer = Add(Ui.Dimmer());
        Panel = Add(Ui.Panel(width, height, frame));
        Body = Panel.Add(new Widget("Body").Fill(60, 120, 60, 70));
        Title = Panel.Add(Ui.Ribbon(title, ribbon ?? Hue.Orange, Math.Min(width - 170, 800)).Top(-64)).Label;
        CloseButton = Panel.Add(Ui.CloseButton().TopRight(-24, -34));
        this.WhenShown(_ => SpringIn());
    }

    public Box Dimmer { get; }

    public Image Panel { get; }

    /// <summary>The cream area under the title: 120 narrower and 190 shorter than the panel.</summary>
    public Widget Body { get; }

    public Label Title { get; }

    public Button CloseButton { get; }

    /// <summary>What goes into <see cref="Body"/>.</summary>
    public IEnumerable<Node> Content
    {
        init => Body.Holding(value);
    }

    public bool Closable
    {
        get => CloseButton.Active;
        set => CloseButton.Active = value;
    }

    void SpringIn()
    {
        Audio.Play(Sfx.PopupOpen, 0.6f);
        Dimmer.Animate(unscaled: true).FadeTo(0, 0).FadeTo(1, 0.15f);
        Panel.Animate(unscaled: true).ScaleTo(0.7f, 0).ScaleTo(1, 0.28f, Ease.OutBack);
    }
}
