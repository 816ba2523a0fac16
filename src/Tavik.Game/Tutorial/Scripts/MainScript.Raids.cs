/*
 * Supplies steps 42 to 77 of the main tutorial as three arrays, which Steps joins in this order
 * after the deck lessons. Each array is built anew when it is read, and arguments such as ui.Boat
 * are looked up at that moment, while the lambdas wait until their step runs. The forced throws of
 * 4, 6 and 6 build on each other, so changing one shifts where the later ones land. WaitsForGame
 * and StopsWaiting work as a pair across two steps: 55 opens a wait and 56 closes it.
 */
using static Tavik.Game.UITutorialState;
using Step = Tavik.Game.UITutorialState;

namespace Tavik.Game;

// The middle acts: a steal, the neighbour's answer, the player's answer to that, and a shield to end the matter.
sealed partial class MainScript
{
    /// <summary>
    /// Step 42 fixes the throw at 4 and switches the steal manager's _raycasterState off. Step 45
    /// switches it on again, after step 44 has told the rules, and nothing else in this act would
    /// do so. Step 43 tests StealUI.Active in a lambda because the answer changes while the step
    /// waits. Step 51 waits longer than a plain change of view: 1.3 + 0.7 = 2.0.
    /// </summary>
    Step[] Steal =>
    [
        new Step(42, "Go to steal dice Throw Pt1").Does(Force(4)).Points(ui.Throw, "Aim for the *loot bag*", kind: HandKind.Hidden)
            .Does(() => CStealManager._instance._raycasterState = false),
        new Step(43, "Go to steal dice Throw Pt2").Waits(1, () => ui.StealUI.Active),
        new Step(44, "Steal tutorial")
            .Says(Maple.Calm, "Shh! A rival's treasure room. Four chests, *three keys*. Tap the chests you like the look of."),
        new Step(45, "Playing steal").Does(() => CStealManager._instance._raycasterState = true),
        new Step(46, "Waiting steal reward").Waits(1.6f),
        new Step(47, "Steal Reward PT1").Says(Maple.Happy, "What a haul! And I'm sure nobody saw us. Let's go and spend it.")
            .Aloft(),
        new Step(48, "Steal Reward PT2").Points(ui.LeaveSteal),
        new Step(49, "Returning to board").Waits(ViewChange),
        new Step(50, "Go to player city call to action").Points(ui.VillageTab, "Is that smoke in the *village*?", FromAbove),
        new Step(51, "Loading player city").Waits(ViewChange + 0.7f),
        new Step(52, "Repair bout Pt1").Says(
            Barnaby.Scared, "Somebody saw you! They came with a catapult and *cracked a star* off the boat. It needs repairing."),
        new Step(53, "Repair bout Pt2").Points(ui.Build, "Tap *BUILD*"),
        new Step(54, "Repair bout Pt3").Points(ui.Boat, "*Repair* the cracked star", FromAbove),
        new Step(55, "Waiting bout repair").WaitsForGame(),
    ];

    /// <summary>
    /// Step 61 closes the wait of step 60 before Maple explains the target, and step 62 sets the
    /// invasion manager's _raycasterState only after her talk. Steps 64 and 65 share one name, so
    /// tell them apart by number.
    /// </summary>
    Step[] Invasion =>
    [
        new Step(56, "It's time to revenge NPC dialog").StopsWaiting()
            .Says(Maple.Fierce, "Nobody dents my boat but me. As it happens, I know where we can borrow a *catapult*."),
        new Step(57, "Return to board call to action").Points(ui.BoardTab, "To the *board*!", FromAbove),
        new Step(58, "Loading board").Waits(ViewChange),
        new Step(59, "Go to invasion dice throw Pt1").Does(Force(6)).Points(ui.Throw, "Aim for the *catapult*"),
        new Step(60, "Go to invasion dice throw Pt2").WaitsForGame(),
        new Step(61, "Player invasion tutorial").StopsWaiting()
            .Says(Maple.Fierce, "There's their village. We have one rock. *Tap a building* to deliver it."),
        new Step(62, "Playing invasion").Does(() => CInvasionManager._instance._raycasterState = true),
        new Step(63, "Waiting invasion reward").Waits(5.2f),
        new Step(64, "Invasion reward PT1").Says(Maple.Happy, "Bullseye! And look how much *gold* fell out. I'd say we're even.")
            .Aloft(),
        new Step(65, "Invasion reward PT1").Points(ui.LeaveInvasion),
        new Step(66, "Returning to board").Waits(ViewChange),
    ];

    /// <summary>
    /// Step 68 passes TurnIsOver as its condition, so the shield talk follows the end of the walk.
    /// Steps 72 to 74 and 75 to 77 are the same round twice: BUILD, the boat, a wait for the game.
    /// Step 75 has to close the first wait before it points again, and step 77 leaves the second
    /// one to the act that follows.
    /// </summary>
    Step[] Shield =>
    [
        new Step(67, "Get shield dice throw Pt1").Does(Force(6)).Points(ui.Throw, "Go for the *shield*", kind: HandKind.Hidden),
        new Step(68, "Get shield dice throw Pt2").Waits(0.6f, TurnIsOver),
        new Step(69, "Shield tutorial Pt1")
            .Says(Maple.Calm, "Rivals attack while you're away. Each *shield* stops one attack on your village, and you can hold three.")
            .About(ui.Shields),
        new Step(70, "Go to player village call to action").Points(ui.VillageTab, "Let's finish that *boat*", FromAbove),
        new Step(71, "Loading player village").Waits(ViewChange),
        new Step(72, "Fourth building Pt1").Points(ui.Build, "Tap *BUILD*"),
        new Step(73, "Fourth building Pt2").Points(ui.Boat, "Now we can afford it", FromAbove),
        new Step(74, "Waiting Fourth Building Complete").WaitsForGame(),
        new Step(75, "Fifth building Pt1").StopsWaiting().Points(ui.Build, "One more!"),
        new Step(76, "Fifth building Pt2").Points(ui.Boat, "The *fifth star*", FromAbove),
        new Step(77, "Waiting Fifth Building Complete").WaitsForGame(),
    ];
}
