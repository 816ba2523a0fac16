/*
 * Builds the top bar's widgets and registers its counters as the targets of flying icons. While
 * the constructor fills Root, Counter and Shields call AddTarget, which attaches a UITopBarButton
 * and puts it in counters. UITopBar receives that same list, so a target added later takes part in
 * its refreshes too.
 */
namespace Tavik.Game;

/// <summary>The top bar: the purse in its first row, and the state of the journey in its second.</summary>
public sealed class TopBarTemplate
{
    const float FirstRow = 34;
    const float SecondRow = 146;
    const float SecondRowHeight = 68;

    /// <summary>
    /// OnRefreshButton takes the first entry of a type, so a second target of the same type is
    /// reached only through UpdateData.
    /// </summary>
    readonly List<UITopBarButton> counters = [];
    readonly List<Node> shieldIcons = [];

    public TopBarTemplate() => Root = new Widget("Counters")
    {
        Children =
        [
            Counter(TopBarButtonType.SC, Icons.Gold, 370).TopLeft(54, FirstRow),
            Counter(TopBarButtonType.HC, Icons.Gem, 270).TopLeft(484, FirstRow),
            Counter(TopBarButtonType.Stars, Icons.Star, 236).TopLeft(814, FirstRow),
            Counter(TopBarButtonType.HP, Icons.Heart, 226, SecondRowHeight).TopLeft(54, SecondRow),
            Shields().TopLeft(304, SecondRow).Pivoted(),
            Counter(TopBarButtonType.Steps, Icons.Bonfire, 170, SecondRowHeight).TopLeft(596, SecondRow),
            new Image(Skin.Pill, "Next checkpoint").Sized(270, SecondRowHeight).TopLeft(780, SecondRow)
                .Holding(NextCheckpoint.Fill(18, 4, 18, 8))
                .EachFrame((pill, _) => pill.Opacity = NextCheckpoint.Text == "" ? 0 : 1),
        ],
    }.Fill().With(new UITopBar { topButtonsList = counters });

    public Widget Root { get; }

    /// <summary>
    /// Made by its initializer, which runs before the constructor body that places it in the pill.
    /// The pill turns clear while this text is empty.
    /// </summary>
    public Label NextCheckpoint { get; } = Ui.Text("", Fonts.Normal.Sized(38));

    public IReadOnlyList<Node> ShieldIcons => shieldIcons;

    /// <summary>Makes an icon, on the bar or elsewhere, the place that the icons of a type fly to.</summary>
    public void AddTarget(TopBarButtonType type, Image icon, Label? text = null)
    {
        var counter = icon.Attach(new UITopBarButton { btnType = type, icon = icon, btnText = text });
        counter.Reached += () => icon.Punch(1.3f);
        counters.Add(counter);
    }

    Captioned Counter(TopBarButtonType type, Sprite icon, float width, float height = 82)
    {
        var pill = Ui.Pill(icon, "0", width, height).Named($"{type} counter");
        AddTarget(type, pill.Icon, pill.Label);
        return pill;
    }

    Image Shields()
    {
        var rack = new Image(Skin.Pill, "Shields").Sized(244, SecondRowHeight);
        for (var i = 0; i < CShieldsManager.MaxShields; i++)
        {
            var shield = Ui.Icon(Icons.Shield, 80).Named("Shield").PoppingIn().Hidden();
            // The offsets are -72, 0 and 72 for i of 0, 1 and 2, symmetric around 0 only when
            // MaxShields is 3. The greyed image marks the place while the real shield is hidden.
            rack.Add(new Widget().At((i - 1) * 72, 0).Holding(new Image(Icons.Shield) { Greyed = true, Opacity = 0.4f }.Sized(56), shield));
            shieldIcons.Add(shield);
        }
        // Has no label, and Shield has no current value, so a refresh sends icons to the rack
        // instead of counting.
        AddTarget(TopBarButtonType.Shield, rack);
        return rack;
    }
}
