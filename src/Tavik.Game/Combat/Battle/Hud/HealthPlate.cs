namespace Tavik.Game;

/// <summary>A fighter's portrait, name and health bar. What a blow takes stays pale for a moment, and then drains away.</summary>
sealed class HealthPlate : Widget
{
    const float BarWidth = 370;
    const float BarHeight = 66;
    const float DrainDelay = 0.45f;

    readonly Slider trail = Ui.Bar(Hue.Cream, BarWidth, BarHeight);
    float lastValue;
    float sinceChange;

    /// <param name="side">-1 for the left of the screen, 1 for the right.</param>
    public HealthPlate(string name, Hue hue, int side) : base(name)
    {
        Size = new(520, 170);
        Bar = Ui.Bar(hue, BarWidth, BarHeight);
        Bar.Sprite = null;
        Number = Ui.Text("", 44).At(0, -3);
        Caption = Ui.Text("", 40, side < 0 ? TextAlign.Left : TextAlign.Right).Sized(BarWidth - 36, 56).At(-side * 78, -42);
        Portrait = Ui.Icon(null, 140);
        this.Holding(
            trail.At(-side * 66, 22).Holding(Bar, Number),
            Caption,
            Ui.Showcase(160, 160, hue).At(side * 180, 0).Holding(Portrait));
        this.WhenShown(_ => trail.Value = lastValue = Bar.Value).EachFrame((_, _) => Drain());
    }

    public Slider Bar { get; }

    public Label Number { get; }

    public Label Caption { get; }

    public Image Portrait { get; }

    void Drain()
    {
        if (Bar.Value != lastValue)
        {
            (lastValue, sinceChange) = (Bar.Value, 0);
            Number.Punch(1.5f);
        }

        sinceChange += Time.Delta;
        trail.MaxValue = Bar.MaxValue;
        if (sinceChange > DrainDelay)
            trail.Value = Maths.MoveTowards(trail.Value, Bar.Value, Bar.MaxValue * Time.Delta);
    }
}
