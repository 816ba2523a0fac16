/*
 * Sends pointer, wheel, key and text events through the world's input and checks who reacts to
 * them. Buttons journal their name when clicked, and the constructor journals what reaches the
 * world: taps, pans and keys. Send passes its events on, takes one step, insists that nothing
 * faulted and returns the journal, so an empty string means that something swallowed the input or
 * nobody wanted it. The canvas is 1080 by 1920, and widgets without a placement sit in its centre,
 * which is why so many tests press there.
 */
using System.Numerics;

namespace Kelmora.Engine.Tests;

public class PointerTests
{
    static readonly Vector2 Centre = Canvas.Size / 2;

    readonly TestWorld game = new();

    public PointerTests()
    {
        game.World.Input.WorldTapped += _ => game.Journal.Add("world");
        game.World.Input.Panned += move => game.Journal.Add($"pan{move.Y}");
        game.World.Input.KeyDown += key => game.Journal.Add($"key{key}");
    }

    [Fact]
    public void The_topmost_blocking_widget_takes_a_tap_and_the_world_gets_the_rest()
    {
        game.Add(new Canvas(order: 1).Holding(new Widget().Fill().Blocking().As(out var blocker)));
        game.Add(new Canvas().Holding(Button("under"), new Node().Holding(Button("over").As(out var over)), new Image().Fill()));

        // The blocker has no action of its own, so the tap is lost and reaches neither the buttons
        // nor the world.
        Assert.Equal("", Gesture(Centre));
        blocker.Active = false;
        Assert.Equal("over", Gesture(Centre));
        // The press began on a button and ended off it: no click, and no pan for the world either.
        Assert.Equal("", Gesture(Centre, new(0, 300)));
        // Three units of movement still count as a tap, while a hundred make a pan. The full-size
        // image does not block, so both reach the world.
        Assert.Equal("world", Gesture(new(10), new(0, 3)));
        Assert.Equal("pan100", Gesture(new(10), new(0, 100)));
        over.Interactable = false;
        // A disabled button still takes the tap and keeps it from "under"; just an inactive one
        // lets it through.
        Assert.Equal("", Gesture(Centre));
        over.Active = false;
        Assert.Equal("under", Gesture(Centre));
    }

    [Fact]
    public void A_control_that_slides_from_under_the_finger_is_tapped_unless_it_was_covered()
    {
        game.Add(new Canvas().Holding(Button("b").As(out var button), new Widget().Fill().Blocking().Hidden().As(out var blocker)));

        Send(new PointerDown(Centre));
        button.At(0, 400);
        // The press belongs to the button it began on, so the release counts although the button
        // has moved away.
        Assert.Equal("b", Send(new PointerUp(Centre)));

        Send(new PointerDown(button.CanvasCentre));
        blocker.Active = true;
        Assert.Equal("", Send(new PointerUp(button.CanvasCentre)));
    }

    [Fact]
    public void A_list_tells_taps_from_drags_clips_its_rows_and_settles_within_its_ends()
    {
        // Ten rows of 200 make 2000 units in a window 600 high, so the offset runs from 0 to 1400.
        var rows = Enumerable.Range(0, 10).Select(row => Button($"row{row}")).ToList();
        game.Add(new Canvas().Holding(new ScrollView(new Column().Holding(rows)).Sized(400, 600).As(out var list)));

        Assert.Equal("row1", Gesture(Centre, new(0, 4)));
        // Row 3 has its centre at 700, below the window's end at 600. It is clipped there, and the
        // tap goes to the world.
        Assert.Equal("world", Gesture(rows[3].CanvasCentre));
        Assert.Equal("", Gesture(Centre, new(0, -50)));
        // The offset follows the whole movement, including the first units that told the drag from
        // a tap.
        Assert.Equal(50, list.Offset.Y);

        list.Velocity = new(0, 9000);
        game.Step(120);
        Assert.Equal(1400, list.Offset.Y);
        Send(new Wheel(Centre, 50));
        game.Step(120);
        Assert.Equal(0, list.Offset.Y);

        rows[0].Active = false;
        list.ScrollTo(rows[6], align: 0.5f);
        // Without row 0 the column closes up and row 6 is centred at 1100; less half the window,
        // 300, that gives 800.
        Assert.Equal(800, list.Offset.Y);
        Assert.Equal("row6", Gesture(Centre));
    }

    [Theory]
    [InlineData(true, "real copy")]
    [InlineData(false, "copy")]
    public void A_stand_in_lifts_a_control_above_a_blocker(bool forwards, string heard)
    {
        // At half scale the 600-unit panel covers 300, so the button in its corner spans 200 to
        // 300 both ways.
        game.Add(new Canvas().Holding(new Widget().Sized(600).TopLeft().Scaled(0.5f)
            .Holding(Button("real").BottomRight().As(out var real))));
        var standIn = new StandIn(real) { Forwards = forwards }.OnClick(() => game.Journal.Add("copy"));
        game.Add(new Canvas(order: 1).Holding(new Widget().Fill(40).Blocking().Holding(standIn)));

        Assert.Equal(heard, Gesture(new(250, 250)));
        Assert.Equal("", Gesture(new(190, 250)));
    }

    [Fact]
    public void A_text_field_has_the_keyboard_only_while_focused_and_never_shows_a_password()
    {
        game.Add(new Canvas().Holding(new TextField(null, new(40)) { MaxLength = 3, IsPassword = true }.Sized(400).As(out var field)));

        Gesture(Centre);
        // The line break is left out, the text is held to three characters, and Backspace acts on
        // the field without being reported as a key to the world.
        Assert.Equal("", Send(new TextTyped("a\nb😀c"), new KeyPressed("Backspace")));
        Assert.Equal(("ab", "••"), (field.Text, field.Descendants().OfType<Label>().Single().PlainText));

        // A tap elsewhere takes the focus away, so the next key goes to the world and the typed
        // letter is dropped.
        Gesture(new(10));
        Assert.Equal("keyX", Send(new TextTyped("x"), new KeyPressed("X")));
        Assert.Equal("ab", field.Text);
    }

    [Fact]
    public void The_second_press_of_a_double_click_reaches_only_what_the_first_did()
    {
        game.Add(new Canvas().Holding(Button("behind")));
        var panel = game.Add(new Canvas(order: 1).Holding(new Widget().Fill().Blocking().Holding(Button("close").As(out var close))));
        close.OnClick(() => panel.Active = false);

        Assert.Equal("close", Send(new PointerDown(Centre), new PointerUp(Centre)));
        game.Step(5);
        // The panel is gone, but this press follows too soon at the same place. It is refused as a
        // whole, so its movement does not pan the world either.
        Assert.Equal("", Send(new PointerDown(Centre), new PointerMove(Centre + new Vector2(0, 200)), new PointerUp(Centre)));
        // Twenty units away still counts as the same place.
        Assert.Equal("", Send(new PointerDown(Centre + new Vector2(20, 0)), new PointerUp(Centre)));
        game.Step(30);
        Assert.Equal("behind", Send(new PointerDown(Centre), new PointerUp(Centre)));
        // Equally quick, but the first press reached this same button, so the second is allowed.
        Assert.Equal("behind", Send(new PointerDown(Centre), new PointerUp(Centre)));
        // A press far from the last one is not part of a double click, however soon it comes.
        Assert.Equal("world", Send(new PointerDown(new(100)), new PointerUp(new(100))));
    }

    /// <summary>
    /// A count of 0 means that the host does not count, and the clock decides: 20 steps apart is
    /// one double click. A count of 1 or 2 decides by itself, so 2 is refused even after 100 steps.
    /// </summary>
    [Theory]
    [InlineData(false, 0, "pay pay")]
    [InlineData(true, 0, "pay")]
    [InlineData(true, 1, "pay pay")]
    [InlineData(true, 2, "pay")]
    public void A_control_that_acts_once_takes_one_press_of_a_double_click_by_the_host_s_count_or_by_the_clock(
        bool once, int clicks, string heard)
    {
        game.Add(new Canvas().Holding(new Button { TakesOnePress = once }.Sized(200).OnClick(() => game.Journal.Add("pay"))));

        var first = Send(new PointerDown(Centre, clicks == 0 ? 0 : 1), new PointerUp(Centre));
        game.Step(clicks == 0 ? 20 : 100);
        Assert.Equal(heard, $"{first} {Send(new PointerDown(Centre, clicks), new PointerUp(Centre))}".Trim());
        Assert.Equal(once, game.World.Input.WouldRefuse(Centre));

        // A press that slips into a drag is no click; the press after it starts afresh.
        game.Step(40);
        Send(new PointerDown(Centre), new PointerMove(Centre + new Vector2(0, 100)), new PointerUp(Centre));
        Assert.Equal("pay", Send(new PointerDown(Centre), new PointerUp(Centre)));
    }

    [Fact]
    public void The_back_key_presses_the_topmost_back_button_that_a_finger_could_reach()
    {
        game.Add(new Canvas().Holding(Back("lower").Left(), Back("upper").At(0, 300).As(out var upper), Button("plain")));
        var cover = game.Add(new Canvas(order: 1).Holding(new Widget().Fill().Blocking()));

        // The key obeys the same blocking as a finger: a covered back button is not pressed.
        Assert.Equal("", Send(new KeyPressed(Input.BackKey)));
        cover.Active = false;
        Assert.Equal("upper", Send(new KeyPressed(Input.BackKey)));
        upper.Interactable = false;
        // A disabled back button is passed over in favour of the next one below.
        Assert.Equal("lower", Send(new KeyPressed(Input.BackKey)));

        Button Back(string name) => new Button { IsBack = true }.Sized(200).OnClick(() => game.Journal.Add(name));
    }

    /// <summary>
    /// Keys are separated by a bar; a leading quote types the rest as text, and C+ or S+ holds
    /// Control or Shift. Focus selects the whole text, so typing straight away replaces it. In the
    /// row with two pastes the limit of 20 cuts the second one: 9 + 9 letters leave room for "Tr".
    /// Backspace removes a letter with its combining mark, or an emoji, as one.
    /// </summary>
    [Theory]
    [InlineData("Traveller", "'Zoë", "Zoë")]
    [InlineData("Traveller", "Home|'Sir ", "Sir Traveller")]
    [InlineData("Traveller", "End|Left|Left|Backspace|Right|Delete", "Travele")]
    [InlineData("Traveller", "Home|Delete|C+Right|'!", "raveller!")]
    [InlineData("Sir Good  Knight", "End|C+Backspace|C+Left|C+Delete", "Sir   ")]
    [InlineData("Sir Good Knight", "Home|C+Delete|C+Delete", " Knight")]
    [InlineData("Traveller", "Home|S+Right|S+Right|C+X|End|C+V", "avellerTr")]
    [InlineData("Traveller", "End|Left|S+Home|'X", "Xr")]
    [InlineData("Traveller", "End|Left|S+End|Delete|C+A|C+C|End|S+Insert", "TravelleTravelle")]
    [InlineData("Zoe\u0308 🐉", "End|Backspace|Left|Backspace|'ë", "Zoë ")]
    [InlineData("Traveller", "C+A|C+C|Home|C+V|C+V", "TravellerTrTraveller")]
    [InlineData("Zoë 🐉 Drake", "End|C+Left|Backspace|Backspace", "Zoë Drake")]
    public void A_text_field_edits_as_a_desktop_s_does(string text, string keys, string expected)
    {
        game.Add(new Canvas().Holding(new TextField(null, new(40)) { MaxLength = 20 }.Sized(800, 120).As(out var field)));
        field.Text = text;
        field.Focus();

        foreach (var key in keys.Split('|'))
        {
            // The pattern matches when there is exactly one plus sign, so typed text in the data
            // must not contain one.
            var (modifiers, name) = key.Split('+') is [var held, var pressed]
                ? (held == "S" ? KeyModifiers.Shift : KeyModifiers.Control, pressed)
                : (KeyModifiers.None, key);
            Send(name.StartsWith('\'') ? new TextTyped(name[1..]) : new KeyPressed(name, modifiers));
        }

        Assert.Equal(expected, field.Text);
    }

    [Fact]
    public void A_click_places_the_caret_a_drag_selects_and_a_password_gives_nothing_away()
    {
        game.Add(new Canvas().Holding(new TextField(null, new(40)).Sized(800, 120).As(out var field)));
        field.Text = "Traveller";
        // The field reaches from 140 to 940 across, so both points lie just inside its ends,
        // beyond the text.
        var (left, right) = (field.CanvasCentre - new Vector2(360, 0), field.CanvasCentre + new Vector2(390, 0));

        Gesture(left);
        Assert.Equal((0, 0), field.Selected);
        Send(new TextTyped("Sir "));
        Gesture(left, right - left);
        // Selected holds a start and a length; a caret without a selection has length 0.
        Assert.Equal((0, 13), field.Selected);
        // Right drops the selection and leaves the caret at its end, so the exclamation mark is
        // added and does not replace the text.
        Send(new KeyPressed("C", KeyModifiers.Control), new KeyPressed("Right"), new TextTyped("!"));
        Assert.Equal(("Sir Traveller!", "Sir Traveller"), (field.Text, game.World.Input.Clipboard.Text));
        Send(new PointerDown(right, Clicks: 1), new PointerUp(right), new PointerDown(right, Clicks: 2), new PointerUp(right));
        // The double click takes the last word together with its exclamation mark: 4 + 10 = 14,
        // the length of the text.
        Assert.Equal((4, 10), field.Selected);

        field.IsPassword = true;
        Send(new KeyPressed("A", KeyModifiers.Control), new KeyPressed("X", KeyModifiers.Control), new KeyPressed("Insert", KeyModifiers.Control));
        // Neither cut nor copy touches a password: the text stays, and the clipboard keeps what
        // was copied before.
        Assert.Equal(("Sir Traveller!", "Sir Traveller", (0, 14)), (field.Text, game.World.Input.Clipboard.Text, field.Selected));
    }

    [Fact]
    public void A_grid_closes_up_behind_an_inactive_cell()
    {
        var grid = new Grid(2, 200, 200, gap: 20) { CentresLastRow = true }.TopLeft();
        game.Add(new Canvas().Holding(grid.Holding(Button("a"), Button("b").Hidden(), Button("c"), Button("d").As(out var last))));

        // "c" moves into the hidden cell's place, the second column, centred at 200 + 20 + 100 =
        // 320.
        Assert.Equal("c", Gesture(new(320, 100)));
        // "d" is alone in the second row and centred in the grid's width of 420, at 210, not in
        // the first column at 100.
        Assert.Equal((new Vector2(210, 320), new Vector2(420)), (last.CanvasCentre, grid.ActualSize));
    }

    [Fact]
    public void A_billboard_follows_its_model_and_is_gone_behind_the_camera()
    {
        var camera = game.Add(new Camera().Aimed(new(0, 0, 10), Vector3.Zero));
        var model = game.Add(new Node().At(2, 0).Holding(new Billboard().At(0, 3).Holding(Button("sign"))));

        Assert.Equal("sign", Gesture(camera.ToCanvas(new(2, 3, 0))!.Value));
        // The camera stands at z = 10 and looks toward the origin, so z = 20 is behind it; the
        // sign must then take no taps.
        model.At(0, -3, 20);
        Assert.Equal("world", Gesture(Centre));
    }

    Button Button(string name) => new Button().Sized(200).OnClick(() => game.Journal.Add(name));

    /// <summary>A press that a host which counts clicks calls a single one, however soon it follows the last.</summary>
    string Gesture(Vector2 from, Vector2 move = default) =>
        Send(new PointerDown(from, Clicks: 1), new PointerMove(from + move), new PointerUp(from + move));

    string Send(params InputEvent[] events)
    {
        // All events arrive before the step. A test that needs the world to change between press
        // and release has to send them separately.
        Array.ForEach(events, game.World.Input.Send);
        game.Step();
        Assert.Empty(game.Faults);
        return game.Read();
    }
}
