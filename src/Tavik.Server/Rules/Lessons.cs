/*
 * Records which small lessons a player has been through and hands out the one free box; the flags
 * live on the player's Tutorial.
 */
namespace Tavik.Server;

/// <summary>The small tutorials, which may come during the main one or long after it.</summary>
static class Lessons
{
    public static LootBoxResponse OpenFreeBox(Call call)
    {
        Refusal.Unless(!call.Player.Tutorial.OpenedFreeBox, "FreeBoxAlreadyOpened");
        call.Player.Tutorial.OpenedFreeBox = true;
        return Boxes.Open(call, call.Content.Store.GoldBox);
    }

    public static FTUESimpleResponse SaveFusion(Call call)
    {
        var cards = call.Number("fusionType", 2, 3);
        call.Player.Tutorial.SawFusionOfTwo |= cards == 2;
        call.Player.Tutorial.SawFusionOfThree |= cards == 3;
        return Reply(call);
    }

    public static FTUESimpleResponse SaveLootBoxStep(Call call)
    {
        // Step 2 also marks the free box as opened, after which OpenFreeBox refuses; step 1 leaves
        // that flag as it was.
        call.Player.Tutorial.OpenedFreeBox |= call.Number("step", 1, 2) == 2;
        call.Player.Tutorial.SawLootBoxLesson = true;
        return Reply(call);
    }

    public static FTUESimpleResponse SavePetStep(Call call)
    {
        call.Number("step", 1, 1);
        // This flag also ends the free level-up: from now on Pets.TryLevelUp charges gold.
        call.Player.Tutorial.LevelledFirstPet = true;
        return Reply(call);
    }

    static FTUESimpleResponse Reply(Call call) => new() { success = true, ftueCheckpoints = call.TutorialFlags };
}
