/*
 * Builds the chapter popup's widgets and wires them to their components. Popup puts one card per
 * preview into a horizontal scroller, adds a page dot for each, and hands the scroller, buttons
 * and chapter data to UIPopupChapterSelect. The cards start without name, picture or progress,
 * which that component fills in through UIChapterSelectItem.Setup. Cards, dots and wheel notches
 * share CardPitch, so that an offset of i * CardPitch brings card i to the middle.
 */
namespace Tavik.Game;

/// <summary>The chapter popup.</summary>
static class ChapterSelectTemplates
{
    const float ListWidth = 940;
    /// <summary>
    /// Wider than the pitch, so two neighbours at full size would overlap by 40; a card that is not
    /// selected shrinks to 0.75, or 435 wide.
    /// </summary>
    const float CardWidth = 580;
    const float CardPitch = 540;

    static readonly Sprite[] Previews = [.. Enumerable.Range(0, VillageArt.Count).Select(IslandModel.Picture)];

    public static Widget Popup()
    {
        // One view plus a pitch for each further card, so that the last card can just reach the
        // middle: three cards give 940 + 1080 = 2020, which scrolls by at most 1080.
        var list = new Widget("Chapters").Sized(ListWidth + CardPitch * (Previews.Length - 1), 820)
            .Holding(Previews.Select((_, i) => Card(i)));
        var scroller = new ScrollView(list, ScrollAxis.Horizontal) { UnitsPerNotch = CardPitch };
        var popup = new Popup("Chapters", 1000, 1270)
        {
            Content =
            [
                scroller.Sized(ListWidth, 820).Top(-10).With(new UIDragDetect()),
                new Row(0).Top(820).Holding(Previews.Select((_, i) => PageDot(i, scroller))),
                Ui.Text("The boat only flies forward: the dice roll in the chapter you are in.", Fonts.Note).Sized(560, 120).Bottom(20),
                Ui.Button("Enter", Hue.Green, 600, 160).Sounding(null).Bottom().As(out var enter),
                Ui.RoundButton("Previous", Icons.ArrowLeft).BottomLeft().As(out var previous),
                Ui.RoundButton("Next", Icons.ArrowRight).BottomRight().As(out var next),
            ],
        };
        // Places, previews, cards and the profile's board states are matched by index alone, so
        // they must keep the same order.
        var select = new UIPopupChapterSelect
        {
            popupType = PopupType.ChapterSelect,
            _chaptersData = [.. Places.All.Select((place, i) =>
                new ChapterData($"chapter_{i}", place.Name, place.Description, Previews[i]))],
            enterButton = enter,
            scroller = scroller,
            _btnNext = next,
            _btnPrevious = previous,
            _canvas = popup,
        };
        // Handlers run in the order in which they are added, so the chapter is reported and the
        // popup closed before the tab changes.
        enter.Clicked += select.EnterChapter;
        enter.Clicked += () => CGameTabsManager._instance.GoToAdventure();
        previous.Clicked += select.Previous;
        next.Clicked += select.Next;
        popup.CloseButton.Clicked += select.Back;
        return new Widget("Chapter select").Fill().Hidden().Holding(popup).With(select);
    }

    static Widget PageDot(int index, ScrollView scroller) => Ui.Pressable(null, $"Page {index}").Sized(84)
        .OnClick(() => scroller.ScrollTo(new Vector2(index * CardPitch, 0), glide: true))
        .Holding(Ui.Icon(Skin.Disc, 34).EachFrame((dot, _) =>
        {
            // Falls from 1 at the dot's own card to 0 one pitch away. At offset 270, dots 0 and 1
            // both get 0.5 and a scale of 1.25.
            var nearness = Maths.Clamp01(1 - Math.Abs(scroller.Offset.X / CardPitch - index));
            (dot.Color, dot.UniformScale) = (Color.Lerp(Hue.Steel.Main, Hue.Orange.Main, nearness), 1 + 0.5f * nearness);
        }));

    static void ShowStanding(Captioned tag, int chapter)
    {
        var isFree = chapter < PlayerProfile.completedVillages;
        // With two villages completed, chapters 0 and 1 read as freed, chapter 2 as the current
        // one, and the tag of later chapters is transparent.
        tag.Opacity = chapter <= PlayerProfile.completedVillages ? 1 : 0;
        (tag.Sprite, tag.Label.Text) = (Skin.Tag(isFree ? Hue.Blue : Hue.Orange), isFree ? "<icon=star> FREED" : "YOU ARE HERE");
    }

    /// <summary>
    /// The first card's left edge is at (940 - 580) / 2 = 180, which centres it at offset 0; the
    /// next ones follow at 720, 1260 and so on.
    /// </summary>
    static Widget Card(int index) =>
        new Widget($"Chapter {index}").Sized(CardWidth, 800).Left((ListWidth - CardWidth) / 2 + index * CardPitch)
        .Holding(Ui.Tile(CardWidth, 790).As(out var container).Holding(
            Ui.Showcase(CardWidth - 36, 480, Hue.Cyan).Top(18).Holding(
                new Image().Fill(14).As(out var preview), Ui.Icon(Icons.Lock, 190).As(out var padlock),
                Ui.Tag("", Hue.Navy, 340, 66).Top(18).WhenShown(tag => ShowStanding(tag, index))),
            Ui.Text("", 50).Wide(70, 24).Top(506).As(out var name),
            Ui.Text(Places.All[index].Description, Fonts.Note).Wide(96, 36).Top(578).As(out var description),
            Ui.Pill(Icons.Bonfire, "", 420).Bottom(32, 14).As(out var progress)))
        .With(new UIChapterSelectItem
        {
            _container = container,
            _previewImage = preview,
            _displayNameText = name,
            _descriptionText = description,
            _progressText = progress.Label,
            _lockImage = padlock,
            _colorLocked = Color.Hex(0x66709A),
        });
}
