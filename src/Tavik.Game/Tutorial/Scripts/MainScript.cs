/*
 * Builds the numbered steps of the main tutorial and joins its acts into one list through Steps.
 * Each step chains what it does, says, points at or waits for. Controls and portraits are looked
 * up while the list is built, so the screens must exist by then, but actions and conditions passed
 * as delegates run later, when their step is played. The helpers at the end make those delegates:
 * they fix a throw, show a battle page, stop time or prepare the first card.
 */
using static Tavik.Game.UITutorialState;
using Step = Tavik.Game.UITutorialState;

namespace Tavik.Game;

/// <summary>
/// The main tutorial, act by act: the harbour's flying boat is mended star by star, and each thing that pays for it is a lesson.
/// </summary>
sealed partial class MainScript(TutorialControls ui)
{
    /// <summary>A change of view, from the tap until the bars are back.</summary>
    const float ViewChange = 1.3f;

    /// <summary>
    /// Finds the card both in the deck panel and in PlayerProfile.cards. PrepareFirstCard also
    /// names card_005 as a member, and the dialogs call it Mighty Chop, so a new value here needs
    /// changes in those places too.
    /// </summary>
    const string FirstCard = "card_005";

    /// <summary>
    /// The spreads set the order of play, and the step numbers run on from act to act: Welcome ends
    /// at 15 and FirstBattle starts at 16. Each read builds a new list with new steps, so steps
    /// from two reads are different objects.
    /// </summary>
    public IEnumerable<Step> Steps => [.. Welcome, .. FirstBattle, .. Deck, .. Steal, .. Invasion, .. Shield, .. Boss, .. Flight, .. Pet];

    static Speaker Maple => Speaker.Guide;

    static Speaker Barnaby => Speaker.Locals[0];

    static Speaker Fern => Speaker.Locals[1];

    /// <summary>
    /// Reads _instance at each use, so an action in a step gets the manager that is current when it
    /// runs, not when the steps were built.
    /// </summary>
    static UIFTUEUIManager Hub => UIFTUEUIManager._instance;

    static CPlayerMovement Mover => CPlayerMovement._instance;

    /// <summary>
    /// Steps 8 and 11 close the waits that 7 and 10 open. Lines given to SaysByName start in
    /// mid-sentence, such as "it is! First, the boat", because the player's name goes in front, so
    /// they can only come after step 3 has asked for it. Step 13 closes the building panel before
    /// Maple explains why the purchase failed.
    /// </summary>
    Step[] Welcome =>
    [
        new Step(1, "Change Name Pt1")
            .Says(Maple.Happy, "A hero, at last! I'm *Maple*: witch, navigator, and owner of one slightly crashed *flying boat*."),
        new Step(2, "Change Name Pt2")
            .Says(Maple.Calm, "Monsters are flattening villages all over the islands, and we're going to fix that. What shall I call you?"),
        new Step(3, "Change Name Pt3").Does(() => Hub.ChangeEditNamePanelState(true)),
        new Step(4, "First Building Pt1")
            .SaysByName(Maple.Calm, "it is! First, the boat. *Gold* builds everything here, one *star* at a time.").About(ui.Gold),
        new Step(5, "First Building Pt2").Points(ui.Build, "Tap *BUILD*"),
        new Step(6, "First Building Pt3").Points(ui.Boat, "Buy the boat a *star*", FromAbove),
        new Step(7, "Waiting First Building Complete").WaitsForGame(),
        new Step(8, "Second Building Pt1").StopsWaiting().Points(ui.Build, "Lovely! *Build* some more"),
        new Step(9, "Second Building Pt2").Points(ui.Boat, "It flies at *five stars*", FromAbove),
        new Step(10, "Waiting Second Building Complete").WaitsForGame(),
        new Step(11, "Try Third Building Fail Pt1").StopsWaiting().Points(ui.Build, "Two stars to go!"),
        new Step(12, "Try Third Building Fail Pt2").Points(ui.Boat, "Try the next *star*", FromAbove, HandKind.Clean),
        new Step(13, "Try Third Building Fail Pt3").Does(() => UIStartBuildingPanel._instance.DisableBuildingPanel())
            .Does(() => Audio.Play(Sfx.Denied))
            .SaysByName(Maple.Scared, "the Penniless! We can't afford it. Luckily, the road out of town is covered in *gold*.")
            .About(ui.Gold),
        new Step(14, "Go to board call to action").Points(ui.BoardTab, "Go to the *board*", FromAbove),
        new Step(15, "Loading Board").Waits(ViewChange),
    ];

    /// <summary>
    /// The throws of 3 and 5 add up to 8 tiles, which brings the hero to the crossed swords. Time
    /// stops in step 22, runs for 3.6 in step 23 so that the fight gets going, and stops again in
    /// 24 for three pages. Steps 25 and 26 hide one page before showing the next, and 27 hides the
    /// last and lets time run. Without that Resume the scale would stay at 0.
    /// </summary>
    Step[] FirstBattle =>
    [
        new Step(16, "First dice throw Pt1")
            .Says(Maple.Calm, "Throw the die, walk that many tiles, keep every coin you pass. Each throw uses one of *your dice*.")
            .About(ui.Throw),
        new Step(17, "First dice throw Pt2").Does(Force(3)).Points(ui.Throw, "Tap to *throw*"),
        new Step(18, "First dice throw Pt3").Waits(0.6f, TurnIsOver),
        new Step(19, "Go to enemy battle dice throw Pt1")
            .SaysByName(Maple.Happy, "the Rich! Some tiles hold surprises. See the *crossed swords* ahead? Try not to throw a five."),
        new Step(20, "Go to enemy battle dice throw Pt2").Does(Force(5)).Points(ui.Throw, "Anything but a five..."),
        new Step(21, "Go to enemy battle dice throw Pt3").Waits(0.9f, () => ui.BattleView.Active),
        new Step(22, "First enemy battle tutorial Pt1").Does(Pause)
            .Says(Maple.Scared, "A five. Of course. That's a *Little Peeper*! Take these *cards*, and I'll be right behind you. Far behind."),
        new Step(23, "First enemy battle tutorial Pt2").Does(Resume).Waits(3.6f),
        new Step(24, "First enemy battle tutorial Pt3").Does(Pause).Does(BattlePage(1, true)),
        new Step(25, "First enemy battle tutorial Pt4").Does(BattlePage(1, false)).Does(BattlePage(2, true)),
        new Step(26, "First enemy battle tutorial Pt5").Does(BattlePage(2, false)).Does(BattlePage(3, true)),
        new Step(27, "Fighting with first enemy").Does(Resume).Does(BattlePage(3, false)),
        new Step(28, "Loading enemy reward").Waits(2.2f),
        new Step(29, "Showing enemy reward Pt1")
            .Says(Maple.Happy, "You won! I never doubted you out loud. Every monster drops *gold*.").About(ui.LootGold),
        new Step(30, "Showing enemy reward Pt2")
            .Says(Maple.Calm, "A win patches you up a little, but *wounds carry over* to the next fight. Keep an eye on your health.")
            .About(ui.Loot),
        new Step(31, "Showing enemy reward Pt3")
            .Says(Maple.Calm, "And two *copies* of Mighty Chop! Collect enough copies and a card can be upgraded.").About(ui.LootCard),
        new Step(32, "Showing enemy reward Pt4").Points(ui.LeaveBattle),
        new Step(33, "Returning to board").Waits(ViewChange),
    ];

    /// <summary>
    /// PrepareFirstCard runs in step 34, before the deck is opened, so that the full bar Maple
    /// describes in step 35 is there to see. DeckSlot takes in the card with its bar, DeckCard just
    /// the card to tap. Step 38 has a number and a name but no speech, pointer or wait.
    /// </summary>
    Step[] Deck =>
    [
        new Step(34, "Go to deck call to action").Does(PrepareFirstCard).Points(ui.DeckTab, "Open your *deck*", FromAbove),
        new Step(35, "Deck explanation")
            .Says(Maple.Calm, "The reels deal from these cards. The *bar* under each one counts its copies, and this one is full!")
            .About(ui.DeckSlot(FirstCard)),
        new Step(36, "Card upgrade Pt1").Points(ui.DeckCard(FirstCard), "Tap *Mighty Chop*", FromAbove, HandKind.Hidden),
        new Step(37, "Card upgrade Pt2").Points(ui.UpgradeCard, "This one is *free*", FromBelow),
        new(38, "Card upgrade Pt3"),
        new Step(39, "Card upgrade Pt4")
            .Says(Maple.Happy, "Even mightier! Later upgrades cost *gold* too, but they're how you keep up with bigger monsters.")
            .About(ui.DeckSlot(FirstCard)),
        new Step(40, "Returning to board Pt1")
            .Says(Maple.Calm, "Now, about my boat. We need a *lot* more gold, and I've had an idea. It's nearly legal.").Tucked(),
        new Step(41, "Returning to board Pt2").Points(ui.CloseDeck, "Back to the *board*", FromAbove),
    ];

    /// <summary>
    /// Only wraps the call, so nothing changes until the step runs. Maple's "A five. Of course." in
    /// step 22 depends on Force(5) in step 20; change them together.
    /// </summary>
    static Action Force(int value) => () => Mover.ChangeCheatValue(value);

    static Action BattlePage(int page, bool shown) => () => Hub.ChangeBattleTutorialState(page, shown);

    /// <summary>
    /// Also true before the walk has begun, so on its own it cannot tell a finished turn from one
    /// not yet started. Steps 18 and 68 pair it with a wait of 0.6.
    /// </summary>
    static bool TurnIsOver() => !CPlayerMovement._isMoving;

    static void Pause() => Time.Scale = 0;

    /// <summary>
    /// Returns to the default scale, not to the one that was set before Pause.
    /// </summary>
    static void Resume() => Time.Scale = CConstants.DEFAULT_TIMESCALE;

    static void PrepareFirstCard()
    {
        PlayerProfile.cardsLevel.card_005 = 1;
        // A card already held gets exactly 2 copies, whatever it had: 5 would become 2. Without an
        // entry there is no count to set, and the FTUE manager is called instead.
        if (PlayerProfile.cards.TryGetValue(FirstCard, out var card))
            card.count = 2;
        else
            CFTUEManager._instance.CardsQuantityBugFix();
    }
}
