namespace Tavik.Piloting;

// Looking and tapping. A control is named by its object's name or by the text on it.
public sealed partial class Pilot
{
    /// <summary>Every text that can be read.</summary>
    public IReadOnlyList<string> Texts => Look(() => Screen.Visible<Label>(label => label.Text != "").Select(label => label.PlainText).ToList());

    /// <summary>Every button that a finger can reach.</summary>
    public IReadOnlyList<Target> Buttons => Look(() => Reachable(widget => widget is Button).ToList());

    /// <summary>Every text field that a finger can reach.</summary>
    public IReadOnlyList<Target> Fields => Look(() => Reachable(widget => widget is TextField).ToList());

    /// <summary>Whether a text containing this can be read, or a widget of this name is in sight.</summary>
    public bool Sees(string text) => Look(() =>
        Screen.Visible<Widget>(widget => widget.Name == text || (widget is Label label && label.PlainText.Contains(text))).Any());

    /// <summary>The topmost enabled control of a name that a finger can reach, optionally only inside an object of another name.</summary>
    public Target? Find(string name, string? within = null) => Look(() => Reachable(widget => Matches(widget, name, within)).LastOrDefault());

    public bool CanTap(string name, string? within = null) => Find(name, within) is not null;

    /// <summary>Like <see cref="Find"/>, but first scrolls to a control that lies out of sight in a list.</summary>
    public Target? Seek(string name)
    {
        if (Look(() => ScrolledAway(name, within: null)) is not null)
            TryWaitUntil(() => CanTap(name) || ScrollTowards(name, within: null), seconds: 5);
        return Find(name);
    }

    /// <summary>Waits until a control can be tapped, scrolling to it if it lies in a list.</summary>
    public Target WaitFor(string name, string? within = null, float seconds = Patience)
    {
        WaitUntil(() => CanTap(name, within) || ScrollTowards(name, within), seconds, $"a control called '{name}'");
        return Find(name, within)!;
    }

    public void WaitToSee(string text, float seconds = Patience) => WaitUntil(() => Sees(text), seconds, $"'{text}'");

    public void Tap(string name, string? within = null) => WaitFor(name, within).Tap();

    /// <summary>The things in the 3D world that a finger can reach, optionally only those of a tag.</summary>
    public IReadOnlyList<Target> Things(string? tag = null) => Look(() => Collider.Live
        .Where(collider => tag is null || collider.Node.Tag == tag)
        .Select(collider => Screen.PressPoint(collider) is { } point ? new Target(this, collider.Node, point) : null)
        .OfType<Target>()
        .ToList());

    public void TapAt(Vector2 point) => TapAt(point, null);

    /// <summary>Taps a point, or where a control has moved to meanwhile if the tap had to wait.</summary>
    public void TapAt(Vector2 point, Node? control)
    {
        if (AwaitSingleClick(point) && control is Widget widget && Look(() => Screen.PressPoint(widget)) is { } moved)
            point = moved;
        Send(new PointerDown(point));
        Send(new PointerUp(point));
    }

    /// <summary>Presses twice as fast as a double-click, as a player who means to tap once may do.</summary>
    public void DoubleTapAt(Vector2 point, int framesBetween = 6)
    {
        TapAt(point);
        for (var frame = 0; frame < framesBetween; frame++)
            Step();
        Send(new PointerDown(point));
        Send(new PointerUp(point));
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 12)
    {
        AwaitSingleClick(from);
        Send(new PointerDown(from));
        for (var frame = 1; frame <= frames; frame++)
            Send(new PointerMove(Vector2.Lerp(from, to, (float)frame / frames)));
        Send(new PointerUp(to));
    }

    /// <summary>Taps a text field, selects all that it holds and types over it.</summary>
    public void Type(string field, string text)
    {
        Tap(field);
        Send(new KeyPressed("A", KeyModifiers.Control));
        Send(new TextTyped(text));
    }

    public void Press(string key, float seconds = 0)
    {
        Send(new KeyPressed(key));
        Wait(seconds);
        Send(new KeyReleased(key));
    }

    public void Send(InputEvent input)
    {
        World.Input.Send(input);
        Step();
    }

    /// <summary>
    /// The pilot taps as fast as a frame allows, which the game would take for the second press of a double-click where it
    /// turns one away: the player pauses a moment, as one who means a new tap does.
    /// </summary>
    /// <returns>Whether it waited.</returns>
    bool AwaitSingleClick(Vector2 point)
    {
        if (!Look(() => World.Input.WouldRefuse(point)))
            return false;
        TryWaitUntil(() => !World.Input.WouldRefuse(point), seconds: 1);
        return true;
    }

    static bool Matches(Widget widget, string name, string? within) =>
        Screen.IsCalled(widget, name) && (within is null || Screen.Above(widget).Any(parent => parent.Name == within));

    IEnumerable<Target> Reachable(Func<Widget, bool> test) => Screen.Widgets()
        .Where(test)
        .Select(widget => Screen.PressPoint(widget) is { } point ? new Target(this, widget, point) : null)
        .OfType<Target>();

    /// <summary>Turns the wheel a notch towards a control that a list has scrolled out of sight. It never ends a wait by itself.</summary>
    bool ScrollTowards(string name, string? within)
    {
        if (Time.Frame % 6 == 0 && ScrolledAway(name, within) is var (hidden, list))
        {
            var gap = hidden.CanvasCentre - list.CanvasCentre;
            World.Input.Send(new Wheel(list.CanvasCentre, -Math.Sign(list.MaxOffset.Y > 0 ? gap.Y : gap.X)));
        }

        return false;
    }

    static (Widget Control, ScrollView List)? ScrolledAway(string name, string? within) =>
        Screen.Widgets().LastOrDefault(widget => Matches(widget, name, within)) is { } control
        && Screen.Above(control).OfType<ScrollView>().LastOrDefault(view => !Screen.Contains(view, control.CanvasCentre)) is { } list
            ? (control, list)
            : null;

    T Look<T>(Func<T> look)
    {
        World.MakeCurrent();
        return look();
    }
}
