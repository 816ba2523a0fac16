namespace Tavik.Piloting;

/// <summary>Somebody with quick fingers and no plan, who is drawn to whatever they have not tried yet.</summary>
sealed class Monkey(Pilot player, Random random, Action<string> note)
{
    static readonly Mood[] Moods =
    [
        new("frantic", LongestPause: 4, Purpose: 0.1f),
        new("hasty", LongestPause: 20, Purpose: 0.2f),
        new("curious", LongestPause: 50, Purpose: 0.05f),
        new("eager", LongestPause: 12, Purpose: 0.6f),
        new("keen", LongestPause: 60, Purpose: 0.7f),
    ];

    static readonly string[] Words =
        ["Rosa", "open sesame", "open sesame", "", "  ", "ab", "<b>x</color><icon=gold>", "Zoë 名前 🎲", "'; --\"\\{0}", new('W', 300)];

    static readonly string[] Keys = ["Return", "Return", "Escape", "Backspace", "Delete", "Left", "Home", "Tab", "Space", "A"];

    readonly Dictionary<string, int> tried = [];
    Mood mood = Moods[1];

    public int Taps { get; private set; }

    /// <summary>The seconds for which the screen has offered nothing to tap.</summary>
    public float Starved => (float)(player.Frames - LastFed) / Time.StepsPerSecond;

    public long LastFed { get; set; }

    public void Move()
    {
        if (random.OneIn(25))
            note($"feels {(mood = random.Pick(Moods)).Name}");

        var buttons = player.Buttons;
        List<Target> targets = [.. buttons, .. player.Fields, .. player.Things()];
        if (targets.Count == 0)
        {
            Fidget();
            return;
        }

        LastFed = player.Frames;
        if (player.World.Input.Focused is not null && !random.OneIn(4))
            Type();
        else if (random.NextSingle() < mood.Purpose && (player.Invitation(buttons) ?? WayOn(buttons)) is { } invited)
            Tap(invited);
        else
            Improvise(random.Pick(targets, Appeal));
        Pause(mood.LongestPause);
    }

    static Target? WayOn(IReadOnlyList<Target> buttons) => buttons.Named("Boss fight") ?? buttons.Named("Throw");

    /// <summary>Starting the game over is tried too, but not so often that nobody gets anywhere.</summary>
    double Appeal(Target target) => (target.Node.Name == "Erase all" ? 0.1 : 1) / Math.Sqrt(1 + tried.GetValueOrDefault($"{target}"));

    void Improvise(Target target)
    {
        switch (random.Next(100))
        {
            case < 10: TapAt(random.Point()); break;
            case < 15: Drag(random.OneIn(2) ? target.Point : random.Point()); break;
            case < 22: TurnWheel(random.OneIn(2) ? target.Point : random.Point()); break;
            case < 25: Hold(target); break;
            case < 26: Type(); break;
            default: Tap(target); break;
        }
    }

    /// <summary>Sits through an animation, though not quietly, and pounces in the very frame in which there is something to tap.</summary>
    void Fidget()
    {
        if (random.OneIn(4))
            TapAt(random.Point());
        if (random.OneIn(10))
            player.TryWaitUntil(() => player.Buttons.Count > 0, seconds: 0.5f);
        else
            Pause(60);
    }

    void Tap(Target target)
    {
        note($"taps {target}");
        tried[$"{target}"] = tried.GetValueOrDefault($"{target}") + 1;
        var others = random.OneIn(10) ? player.Buttons : [target];
        Click(target.Point);
        while (others.Count > 0 && random.OneIn(others.Count > 1 ? 2 : 5))
        {
            // With no pause, both taps reach the game in one frame, as they do after a hitch.
            var (next, frames) = (random.Pick(others), random.Pick(0, 1, 2, 5, 10));
            Rest(frames);
            note($"and {frames} frames later where {next} was");
            Click(next.Point);
        }

        player.Step();
    }

    void TapAt(Vector2 point)
    {
        note($"taps at {point:0}");
        Click(point);
        player.Step();
    }

    void Click(Vector2 point)
    {
        Taps++;
        player.World.Input.Send(new PointerDown(point));
        player.World.Input.Send(new PointerUp(point));
    }

    void Hold(Target target)
    {
        note($"holds {target}");
        Taps++;
        player.Send(new PointerDown(target.Point));
        Pause(120);

        // A release can get lost, as when the window loses the mouse.
        if (!random.OneIn(5))
            player.Send(new PointerUp(target.Point));
    }

    void Drag(Vector2 from)
    {
        var to = random.Point() * 1.2f - Canvas.Size * 0.1f;
        note($"drags from {from:0} to {to:0}");
        Taps++;
        player.Drag(from, to, frames: random.Next(1, 20));
    }

    void TurnWheel(Vector2 point)
    {
        var notches = random.Next(-12, 9);
        note($"turns the wheel by {notches} at {point:0}");
        player.Send(new Wheel(point, notches));
    }

    void Type()
    {
        var (text, key) = (random.Pick(Words), random.Pick(Keys));
        note($"types '{text[..Math.Min(text.Length, 30)]}' and {key}");
        for (var left = random.OneIn(4) ? 0 : player.World.Input.Focused?.Text.Length ?? 0; left > 0; left--)
            player.World.Input.Send(new KeyPressed("Backspace"));
        player.Send(new TextTyped(text));
        player.Press(key);
    }

    void Pause(int longest) => Rest(random.Next(longest + 1));

    void Rest(int frames)
    {
        for (; frames > 0; frames--)
            player.Step();
    }

    /// <param name="LongestPause">In frames, between two moves.</param>
    /// <param name="Purpose">The share of moves that take the game forward.</param>
    sealed record Mood(string Name, int LongestPause, float Purpose);
}
