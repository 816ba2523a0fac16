/*
 * Builds the steps of the card box and pet tutorials, each as a fresh array from the controls it
 * is given. SmallTutorial looks steps up by number and counts from STEP01 to STEP08, so both
 * arrays must keep the numbers 1 to 8 without a gap. The last step of each sets its checkpoint to
 * 1, the value that SmallTutorial takes as finished when it starts.
 */
using static Tavik.Game.UITutorialState;
using Step = Tavik.Game.UITutorialState;

namespace Tavik.Game;

/// <summary>The steps of the two small tutorials.</summary>
static class SmallScripts
{
    static Speaker Maple => Speaker.Guide;

    /// <summary>
    /// Step 6 waits for the game's answer and step 7 gives the animation 4 more, and the wait is
    /// closed only in step 8, when Maple speaks again. The checkpoint is set in that last step, so
    /// a player who leaves earlier has not passed it.
    /// </summary>
    public static Step[] LootBox(TutorialControls ui) =>
    [
        new Step(1, "Now you can open lootboxes dialog Pt1")
            .Says(Maple.Happy, "Look what I found under the boat's back seat: a *card box*!").About(ui.CardBox).Tucked(),
        new Step(2, "Now you can open lootboxes dialog Pt2")
            .Says(Maple.Calm, "Boxes turn spare gold into *card copies*, much faster than asking monsters nicely.").About(ui.CardBox).Tucked(),
        new Step(3, "Press lootbox button").Points(ui.CardBox, "Look at the *card box*", FromBelow),
        new Step(4, "Lootbox content explanation")
            .Says(Maple.Happy, "Each one holds copies of cards from your own deck. The first box is *on me*.")
            .Tucked(),
        new Step(5, "Press open lootbox button").Points(ui.OpenBox, "Open it!", FromBelow),
        new Step(6, "Waiting backend open box response").WaitsForGame(),
        new Step(7, "waiting lootbox animation").Waits(4),
        new Step(8, "After lootbox animation dialog").StopsWaiting()
            .Says(Maple.Happy, "Not bad for a back seat! When a card's bar is *full*, tap the card to upgrade it.")
            .Tucked()
            .Does(() => PlayerProfile.ftueCheckpoints.lootbox_002 = 1),
    ];

    /// <summary>
    /// Step 2 passes a lambda, unlike the other pointers, because which pet is ready is looked up
    /// when the pointer needs it and not when the array is built. Steps 4 to 6 follow the same
    /// pattern as the card box: wait for the game, wait 4.3 for the animation, then close the wait.
    /// </summary>
    public static Step[] PetLevelUp(TutorialControls ui) =>
    [
        new Step(1, "level up your pet dialog Pt1")
            .Says(Maple.Happy, "Somebody has been paying attention in battle! One of your pets is ready to *level up*.")
            .Aloft(),
        new Step(2, "Select pet button").Points(() => ui.PetTile(ReadyPet), "Tap your *pet*", FromAbove),
        new Step(3, "Level up button").Points(ui.LevelUp, "This one is *free*", FromAbove, captionUnder: true),
        new Step(4, "Waiting backend level up pet response").WaitsForGame(),
        new Step(5, "waiting level up animation").Waits(4.3f),
        new Step(6, "After level up animation dialog PT 1").StopsWaiting().Reports()
            .Says(Maple.Happy, "They grow up so fast! Every level makes a pet's *skill* stronger.", ChatBackground.Cheer)
            .Tucked(),
        new Step(7, "After level up animation dialog PT 2")
            .Says(Maple.Calm, "From now on a level takes a full <icon=xp> bar and some *gold*. Snacks aren't cheap.")
            .Tucked(),
        new Step(8, "After level up animation dialog PT 3")
            .Says(Maple.Happy, "Keep it up and your pet will *evolve*. We may need a bigger boat.").Tucked()
            .Does(() => PlayerProfile.ftueCheckpoints.petLevelUp_001 = 1),
    ];

    /// <summary>
    /// With several pets ready, the first in the order of Values wins. With none ready, First
    /// throws, so this may be read only once a pet can level up.
    /// </summary>
    static string ReadyPet => PlayerProfile.pets.Values.First(pet => pet.IsReady()).id;
}
