/*
 * Describes tutorial steps 78 to 111 as three lists, along with the small actions they use. Each
 * step chains what it says, points at, waits for or does. The lists are properties, so each read
 * builds new Step objects, and the actions are passed as delegates to be called later. Steps 78,
 * 97 and 105 are also resume points in CFTUEManager, so play can begin at any of them without the
 * steps before it having run.
 */
using static Tavik.Game.ChatBackground;
using static Tavik.Game.UITutorialState;
using Step = Tavik.Game.UITutorialState;

namespace Tavik.Game;

// The last acts: the boss, the flight to the next village, and the egg at the first checkpoint.
sealed partial class MainScript
{
    /// <summary>
    /// Steps 81 and 91 have no text, pointer or wait, so something outside this list must move the
    /// tutorial on. Steps 85 to 90 alternate between pointing at the next reward button, 1 to 3,
    /// and waiting after it.
    /// </summary>
    Step[] Boss =>
    [
        new Step(78, "Boss appears pt1").StopsWaiting()
            .Says(Barnaby.Scared, "Five stars on every building! Oh no. That's just how *Madam Venom* likes them. Spider ahoy!", Menace)
            .Does(CheckBossButton),
        new Step(79, "Boss appears pt2")
            .Says(Maple.Fierce, "Finish a village and its *boss* comes to spoil it. Beat her, and the harbour is free for good!", Menace),
        new Step(80, "Boss button call to action").Points(ui.BossFight, "You start at *full health*", kind: HandKind.Hidden),
        new(81, "Fighting Boss"),
        new Step(82, "Loading boss reward").Waits(2.8f),
        new Step(83, "Boss reward Pt1")
            .Says(Barnaby.Happy, "Scuttled off on all eights! Gull Harbour is free, and her hoard is yours.").Tucked(),
        new Step(84, "Boss reward Pt2")
            .Says(Maple.Happy, "Every boss leaves you stronger: more *health*, more *dice* and a brand-new *card*.").Tucked(),
        new Step(85, "Boss reward Pt3").Points(ui.BossRewardNext(1)),
        new Step(86, "Boss reward Pt4").Waits(1.6f),
        new Step(87, "Boss reward Pt5").Points(ui.BossRewardNext(2)),
        new Step(88, "Boss reward Pt6").Waits(1.4f),
        new Step(89, "Boss reward Pt7").Points(ui.BossRewardNext(3)),
        new Step(90, "Boss reward Pt8").Waits(0.4f),
        new(91, "Boss reward Pt9"),
    ];

    /// <summary>
    /// Entering any of steps 92 to 94 takes the boat's building away again. Step 97 asks for the
    /// daily missions, and a failure there restarts the game. The 6 in step 101 matches NodesLeft
    /// in the resume entry for STEP97, so change them together.
    /// </summary>
    Step[] Flight =>
    [
        new Step(92, "Returning to player city").Does(LaunchBoat).Waits(3.2f),
        new Step(93, "NPC Dialog after boss Pt1").Does(LaunchBoat)
            .Says(Barnaby.Happy, "She floats! In the air, I mean. Seven more villages need you, so off you go. Mind the gulls.", Cheer)
            .Aloft().Does(HideBars),
        new Step(94, "NPC Dialog after boss Pt2").Does(LaunchBoat)
            .Says(Maple.Happy, "Next stop, *Elderwood*! Don't worry, I hardly ever crash twice in one day.")
            .Aloft().Does(HideBars),
        new Step(95, "Fly button call to action").Points(ui.Fly, "All aboard!", kind: HandKind.Hidden),
        new Step(96, "Fly animation").WaitsForGame(),
        new Step(97, "After fly NPC Dialog Pt1").Does(() => CFTUEManager._instance.GenerateFTUEDailyMissions()).Reports().StopsWaiting()
            .Says(Fern.Calm, "Welcome to *Elderwood*, what's left of it. Something walked through our village in the night."),
        new Step(98, "After fly NPC Dialog Pt2")
            .Says(Maple.Calm, "Those footprints have roots. Well, you know how it goes: win gold, *build all five*, beat the boss."),
        new Step(99, "After fly NPC Dialog Pt3")
            .Says(Fern.Happy, "Warm up at the *campfire* down the road first. Somebody left something there, and it keeps wobbling."),
        new Step(100, "Return to board call to action").Points(ui.BoardTab, "Go to the *board*", FromAbove),
        new Step(101, "Loading board").Does(() => Mover.FTUEFixNodesToCheckpoint(6)).Waits(ViewChange),
    ];

    /// <summary>
    /// The 6 in step 102 fits the resume entries: STEP97 puts the token at 24 with 6 nodes left,
    /// and STEP105 puts it at 30. Step 107 waits for the same constant that times the hatching
    /// show. Finish belongs to that step, so the finished flag is set while steps 108 to 111 are
    /// still to come.
    /// </summary>
    Step[] Pet =>
    [
        new Step(102, "Go to checkpoint dice throw Pt1").Does(Force(6)).Points(ui.Throw, "On to the *campfire*"),
        new Step(103, "Go to checkpoint dice throw Pt2").Waits(2.4f, TurnIsOver),
        new Step(104, "Checkpoint NPC Dialog Pt1").Does(FairDie)
            .Says(Maple.Calm, "A *checkpoint*! Passing one heals you fully, and if you ever lose a fight, you wake up at the last one.")
            .Aloft(),
        new Step(105, "Pet dialog PT 1").Does(FairDie).Says(Maple.Happy, "And here's the wobbly thing. An *egg*! I'll get the frying pan.")
            .Aloft(),
        new Step(106, "Pet dialog PT 2").Does(StartPityCounters).Does(FairDie)
            .Says(Maple.Scared, "It heard me. I was joking, egg! Stand back, it's *hatching*!")
            .Aloft(),
        new Step(107, "Waiting hatching animation").Does(FairDie).Enables(ui.Hatching).Does(() => CBoardEgg._instance.HatchIt())
            .Waits(PetPages.HatchingSeconds).Does(Finish),
        new Step(108, "Show pet stats").Does(FairDie).Does(() => Hub.ShowPetsTutorial(1)),
        new Step(109, "Pet dialog PT 3").Does(FairDie)
            .Says(Maple.Happy, "Aww, Pip thinks you're its mother. Congratulations! And there are more where that came from."),
        new Step(110, "Pet dialog PT 4").Does(FairDie).Does(() => Hub.ShowPetsTutorial(2))
            .Does(() => CPetManager._instance.SpawnPet(PetPages.FirstPet, true)),
        new Step(111, "Pet dialog PT 5").Does(FairDie).Does(StartPityCounters).Enables(ui.LateButtons)
            .Says(Maple.Happy, "*Pets*, *missions* and a *daily gift* are up here. Dice refill every hour. The road is yours, hero!")
            .About(ui.SideButtons),
    ];

    /// <summary>
    /// The scene may hold no boss button, and then there is nothing to check. The manager runs the
    /// coroutine, not the button.
    /// </summary>
    static void CheckBossButton()
    {
        if (UIBossFightButtonController.Existing is { } button)
            CFTUEManager._instance.Run(button.CheckBossBattle());
    }

    /// <summary>The finished boat leaves its slipway to wait for the player.</summary>
    static void LaunchBoat() => CBuildingManager._instance.DisableBuilding(CFTUEManager.FlyingBoat);

    static void HideBars() => CGameTabsManager._instance.ChangeUIVisibilityState(false);

    /// <summary>
    /// Repeated from step 104 to the end, so a tutorial resumed at 105 gets it as well.
    /// </summary>
    static void FairDie() => Mover.DisableCheatThrow();

    /// <summary>
    /// Used in steps 106 and 111, so AfterFTUEForcedValues has to bear a second call in one run.
    /// </summary>
    static void StartPityCounters() => CPlayerForcedMovesManager._instance.AfterFTUEForcedValues();

    /// <summary>
    /// Also reached by a tutorial resumed at 105, since step 107 still lies ahead of it.
    /// </summary>
    static void Finish()
    {
        PlayerProfile.ftueCheckpoints.finished = 1;
        AttributionManager.Instance.TrackTutorialComplete();

        // From here on the token's place comes from the save file, which a resumed tutorial has not written.
        Mover.BonfireResetCheckpointInfo();
    }
}
