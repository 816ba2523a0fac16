using Tavik.Game;

namespace Tavik.Piloting;

/// <summary>What a player does in the village.</summary>
public static class VillageMoves
{
    /// <summary>Sets the five buildings' statuses, from 0 (empty) to 10 (finished); odd ones are damaged.</summary>
    public static PlayerSetup WithBuildings(this PlayerSetup setup, params int[] statuses) =>
        setup with { Edit = setup.Edit + (player => player.Buildings = statuses) };

    public static void GoToVillage(this Pilot player)
    {
        player.ReadOnTo("Village");
        player.WaitUntil(() => !CPlayerMovement._isMoving, what: "the board to come to rest");
        player.Tap("Village");
        player.WaitUntil(() => player.CanTap("Build") || player.CanTap("Boss fight"), what: "the village");
    }

    /// <summary>Opens the build panel and taps a building's card.</summary>
    public static void Build(this Pilot player, int building)
    {
        player.ReadOnTo("Build").Tap();
        player.Wait(0.2f);
        player.Tap($"Upgrade {building}");
    }

    /// <summary>Waits for a control, and pages through whatever the story has to say first.</summary>
    public static Target ReadOnTo(this Pilot player, string control)
    {
        for (var patience = Pilot.Patience; patience > 0; patience -= 0.25f)
        {
            player.Wait(0.25f);
            if (player.Buttons.FirstOrDefault(IsInDialog) is { } page)
                page.Tap();
            else if (player.Find(control) is { } target)
                return target;
        }

        return player.WaitFor(control, seconds: 1);

        static bool IsInDialog(Target button) =>
            Screen.Above((Widget)button.Node).Any(widget => widget is Canvas { Order: CanvasOrder.Dialogs });
    }

    /// <summary>Fights the finished village's boss, leaves the end panel, and tells whether the fight was won.</summary>
    public static bool FightBoss(this Pilot player)
    {
        player.ReadOnTo("Boss fight").Tap();
        return player.PlayBattle();
    }

    public static void Fly(this Pilot player)
    {
        player.ReadOnTo("Fly").Tap();
        player.WaitUntil(() => !player.Sees("Fly"), seconds: 1, "the take-off");
    }
}
