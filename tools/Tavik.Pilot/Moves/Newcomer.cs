/*
 * Plays the game by looking at the screen again and again: PlayUntil lets some frames pass, asks
 * Invitation what to tap next, and hands the target to Accept, until a goal holds. The public play
 * methods differ in their goal, read from the tutorials' step counters, and in the initiative that
 * supplies a target when the screen invites nothing. A run that lasts too long, or finds no target
 * for too long, ends in a PilotException that gives the three steps and describes the screen.
 */
using Tavik.Game;

namespace Tavik.Piloting;

/// <summary>Somebody who has never seen the game, and taps whatever the screen invites.</summary>
public sealed class Newcomer(Pilot player)
{
    public const string Name = "Robin";

    /// <summary>The seconds of play in which any one goal must be reached.</summary>
    const float Stamina = 1500;

    /// <summary>The seconds after which a screen that invites nothing counts as locked.</summary>
    const float Boredom = 45;

    const int FramesPerLook = 10;

    static readonly string[] Pages = ["Tutorial dialog", "Story dialog", "Info page"];

    static readonly string[] WaysOn =
    [
        "Reward continue", "Boss reward continue", "Game over continue", "Leave vault", "Leave village", "Next report", "Collect",
    ];

    /// <summary>Also taps at random, many times a second, for as long as a tutorial runs.</summary>
    public Random? Fidget { get; init; }

    public Func<List<CardOffer>, CardOffer> Choose { get; init; } = BattleMoves.Best;

    /// <summary>Gets each invitation before it is taken up.</summary>
    public Action<Target>? Considering { get; init; }

    /// <summary>The main tutorial's step; 0 outside the game scene.</summary>
    public int Step => Read(() => (int?)CFTUEManager.Existing?._actualStep ?? 0);

    public int BoxStep => Read(() => (int?)CLootBoxOneTutorial.Existing?._actualStep ?? 0);

    public int PetStep => Read(() => (int?)CPetLevelUpTutorial.Existing?._actualStep ?? 0);

    /// <summary>
    /// A tutorial that does not exist reads as step 0, which lies outside these ranges and so does
    /// not count as teaching.
    /// </summary>
    bool IsBeingTaught => Step is > 0 and < (int)FTUEStep.FINISHING || BoxStep is > 0 and < 8 || PetStep is > 0 and < 8;

    public void PlayToStep(int step) => PlayUntil(() => Step >= step, $"step {step}");

    public void PlayMainTutorial() => PlayToStep((int)FTUEStep.FINISHING);

    /// <summary>From the board, through the card box's tutorial, and back.</summary>
    public void PlayLootBoxTutorial()
    {
        PlayUntil(() => BoxStep > 0, "the card box's tutorial", () => player.CanThrow() ? player.Find("Deck") : Dismissal());
        // The initiative gives null until step 8, so up to then only the screen's own invitations
        // are followed.
        PlayUntil(() => BoxStep >= 8 && player.CanThrow(), "the board", () => BoxStep >= 8 ? player.Find("Board") : null);
    }

    /// <summary>Plays the board until the pets button calls, and then the level-up tutorial.</summary>
    public void PlayPetTutorial()
    {
        PlayUntil(() => PetStep > 0, "a pet to be ready", Adventure);
        PlayUntil(() => PetStep >= 8 && !player.CanTap(Pages[0]) && player.Network.IsIdle, "the pet's tutorial to end");
    }

    /// <param name="initiative">What to tap when the screen invites nothing.</param>
    public void PlayUntil(Func<bool> goal, string what, Func<Target?>? initiative = null)
    {
        var idleFrames = 0;
        for (var frames = 0; !player.TryWaitUntil(goal, (float)FramesPerLook / Time.StepsPerSecond); frames += FramesPerLook)
        {
            // Each look adds ten to idleFrames and a found target sets it back to 0, so only an
            // unbroken run of empty looks reaches Boredom. The frames count is not reset, and
            // leaves out the steps that taps take.
            if (frames > Stamina * Time.StepsPerSecond || (idleFrames += FramesPerLook) > Boredom * Time.StepsPerSecond)
                throw new PilotException($"Stuck at steps {Step}, {BoxStep} and {PetStep} on the way to {what}.\n{player.Describe()}");

            // Next(3) gives 0, 1 or 2 taps. Each tap steps the game, so the lesson and the goal
            // are checked again before the next one.
            for (var taps = Fidget?.Next(3) ?? 0; taps > 0 && IsBeingTaught && !goal(); taps--)
                player.TapAt(new Vector2(Fidget!.NextSingle(), Fidget.NextSingle()) * Canvas.Size);

            if (goal() || (Invitation() ?? initiative?.Invoke()) is not { } target)
                continue;

            idleFrames = 0;
            Considering?.Invoke(target);
            Accept(target);
        }
    }

    void Accept(Target target)
    {
        if (target.Node is not TextField)
        {
            target.Tap();
            return;
        }

        player.Type(target.Node.Name, Name);
        player.Press("Return");
    }

    Target? Invitation()
    {
        var buttons = player.Buttons;
        // The first rule that finds something wins, so an open page is tapped before a card, chest
        // or building is tried.
        return buttons.FirstOrDefault(button => button.Node is StandIn || Pages.Contains(button.Node.Name))
            ?? buttons.FirstOrDefault(button => WaysOn.Contains(button.Node.Name))
            ?? (player.World.Input.Focused is { } field ? player.Find(field.Name) : null)
            ?? (buttons.Any(button => button.Node.TryGetInParents<CReel>() is not null) ? Card() : null)
            ?? Chest()
            ?? RivalBuilding();
    }

    Target? Card() => player.Offers() is { Count: > 0 } offers ? Choose(offers).Card : null;

    /// <summary>
    /// The number of keys left picks the chest: Chest 3 with three keys, Chest 2 with two. If that
    /// one is out of reach, another chest will do.
    /// </summary>
    Target? Chest() => CStealManager.Existing is { _readyForSteal: true, _keysAvailable: > 0 and var keys } && player.Sees("Three keys")
        ? player.Things(CEnemyChest.Tag).FirstOrDefault(chest => chest.Node.Name == $"Chest {keys}") ?? AnyOf(CEnemyChest.Tag)
        : null;

    Target? RivalBuilding() => CInvasionManager.Existing is { _readyForAttack: true } ? AnyOf(CEnemyBuilding.Tag) : null;

    /// <summary>
    /// The choice moves on every 30 frames, so one thing that does not respond cannot hold up the
    /// run: of four things, frame 90 picks index 3 and frame 120 index 0.
    /// </summary>
    Target? AnyOf(string tag) => player.Things(tag) is { Count: > 0 } things ? things[(int)(Time.Frame / 30 % things.Count)] : null;

    Target? Dismissal() => player.Buttons.LastOrDefault(button => button.Node.Name.StartsWith("Close", StringComparison.Ordinal));

    Target? Adventure()
    {
        if (!player.CanThrow())
            return Dismissal();
        if (PlayerProfile.CheckPetsReadyToLevelUp())
            return player.Find("Pets");
        if (CDicesManager._instance._actualDices > 0 || !player.Network.IsIdle)
            return player.Network.IsIdle ? player.Find("Throw") : null;

        // Reached only with no dice left and no request under way. Three hours pass on the clock,
        // and the null leaves the next look to find what has changed.
        player.MinimiseFor(TimeSpan.FromHours(3));
        return null;
    }

    T Read<T>(Func<T> read)
    {
        // The game's state is read through statics, so this pilot's world must be made current
        // first.
        player.World.MakeCurrent();
        return read();
    }
}
