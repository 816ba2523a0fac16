namespace Tavik.Game;

/// <summary>The look of a dialog: the speaker leans over a speech box, the guide from the left and everyone else from the right.
/// A tucked dialog, and a high one, keep a smaller speaker inside the box instead.</summary>
sealed class ChatTemplate
{
    const float BoxWidth = 1020;
    const float BoxHeight = 370;
    const float PortraitSide = 560;
    const float LowBox = 1712;

    /// <summary>Where the box goes when it would cover what it talks about.</summary>
    const float HighBox = 730;

    /// <summary>The tucked speaker fits inside the box, with a little of the frame showing around it.</summary>
    const float TuckedSide = 300;

    const float TextLeft = 60;
    const float TextRight = 44;
    const float HintRight = 96;

    readonly Widget speech = new Widget("Speech").Sized(BoxWidth, BoxHeight);
    readonly Image portrait = Ui.Icon(null, PortraitSide).Named("Speaker");
    readonly Captioned nameTag = Ui.Tag("", Hue.Violet, 440, 88);
    readonly Image box = new Image().Fill();
    readonly Image tucked = Ui.Icon(null, TuckedSide).Named("Tucked speaker").Hidden();
    readonly Label text = Ui.Text("", Fonts.Body.Sized(50), TextAlign.TopLeft);
    readonly Spotlight spotlight = new Spotlight().Hidden();
    Speaker? speaker;
    long lastSeenFrame = long.MinValue;

    public ChatTemplate(string name)
    {
        Node?[] backgrounds = [null, Menace(), Cheer()];
        Continue = Ui.TapArea($"{name} dialog");
        Hint = new Widget("Hint").BottomRight(HintRight, 22).Holding(Ui.Icon(Icons.Pointer, 72).Named("More").Hidden().As(out var more));
        var popup = new Widget($"{name} popup").Fill().Hidden()
            .Holding(backgrounds.OfType<Node>())
            .Holding(spotlight, speech.Holding(portrait, box, tucked, text, nameTag, Hint), Continue);
        Popup = new() { _popUp = popup, _backgroundList = backgrounds, _characterImage = portrait, _chatText = text };
        Popup.PageShown += Present;
        Popup.Marked += Mark;
        Popup.Placed += Place;
        Root = new Widget(name).Fill().With(Popup).Holding(popup);

        more.WhenShown(arrow => arrow.Animate(unscaled: true).MoveTo(new Vector2(0, -14), 0.3f).Then().MoveTo(Vector2.Zero, 0.3f).Loop());
        popup.EachFrame((_, _) => (more.Active, lastSeenFrame) = (!Popup._isTyping, Time.Frame));
    }

    public Widget Root { get; }

    public UIChatPopup Popup { get; }

    /// <summary>Covers the screen. Its owner decides what a tap does.</summary>
    public Button Continue { get; }

    /// <summary>The arrow that asks for a tap once the text is complete.</summary>
    public Widget Hint { get; }

    /// <summary>The village's boss looms behind the speaker.</summary>
    static Widget Menace() => new Box(Hue.Night.Dark.WithAlpha(0.62f), "Menace").Fill().Holding(
        new Widget().At(0, -330).PoppingIn(0.1f).Holding(
            Ui.Rays(1500, Hue.Red.Main),
            Ui.Icon(null, 860).Bobbing(14)
                .WhenShown(boss => boss.Sprite = Portraits.Enemy(Places.All[PlayerProfile.completedVillages].Boss))))
        .WhenShown(_ => Audio.Play(Sfx.BossRoar, 0.7f));

    static Widget Cheer() => new Widget("Cheer").Fill().Holding(new Twinkles().Fill(60, 260, 60, 600), Burst.Confetti().At(0, -300));

    void Present()
    {
        var next = Speaker.Of(portrait.Sprite!);
        var opening = Time.Frame > lastSeenFrame + 2;
        var side = next == Speaker.Guide ? -1 : 1;
        var place = new Vector2(side * 270, -(BoxHeight + PortraitSide) / 2 + 34);
        box.Sprite = Skin.Panel(next.Hue);
        nameTag.At(-side * 200, -BoxHeight / 2 + 4).Sprite = Skin.Tag(next.Hue);
        (nameTag.Label.Text, nameTag.Label.Style) = (next.Name, Fonts.On(next.Hue, 48));
        spotlight.Active = false;
        Place(ChatPlacement.Low);

        portrait.Animate(unscaled: true)
            .MoveTo(place + (opening || next != speaker ? new Vector2(side * 420, 0) : new(0, 26)), 0).MoveTo(place, 0.3f, Ease.OutBack);
        if (opening)
            speech.Animate(unscaled: true).ScaleTo(0.85f, 0).FadeTo(0, 0).ScaleTo(1, 0.25f, Ease.OutBack).FadeTo(1, 0.12f);
        speaker = next;
    }

    void Mark(Widget subject)
    {
        spotlight.ShineOn(subject);
        if (subject.CanvasCentre.Y > Canvas.Height * 0.55f)
            Place(ChatPlacement.High);
    }

    void Place(ChatPlacement placement)
    {
        // A high box has the top bar and the screen's ribbon above it, where a leaning speaker would cover them.
        var isTucked = placement is ChatPlacement.Tucked or ChatPlacement.High;
        var side = Speaker.Of(portrait.Sprite!) == Speaker.Guide ? -1 : 1;
        PlaceBox(placement == ChatPlacement.High ? HighBox : LowBox);
        portrait.Active = !isTucked;
        tucked.Active = isTucked;
        tucked.Sprite = portrait.Sprite;
        tucked.At(side * (BoxWidth - TuckedSide) / 2, (BoxHeight - TuckedSide) / 2 - 12);

        // The text, and the arrow at its end, make room on the speaker's side.
        var room = isTucked ? TuckedSide - 30 : 0;
        text.Fill(TextLeft + (side < 0 ? room : 0), 70, TextRight + (side > 0 ? room : 0), 40);
        Hint.BottomRight(HintRight + (side > 0 ? room : 0), 22);
        if (isTucked)
            tucked.Animate(unscaled: true).ScaleTo(0.8f, 0).ScaleTo(1, 0.25f, Ease.OutBack);
    }

    void PlaceBox(float y) => speech.At(0, y - Canvas.Height / 2);
}
