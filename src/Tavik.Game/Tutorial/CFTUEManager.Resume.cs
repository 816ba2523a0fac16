/*
 * Picks the step at which an unfinished tutorial resumes, then corrects the board, village, dice
 * and gold to suit it. LoadFTUEState takes the first matching entry of ResumePoints and hands it
 * to Resume, which sets the step last. RepairVillage may also rewrite the building statuses and
 * ask for the scene again.
 */
using static Tavik.Game.CConstants.BuildingStatus;

namespace Tavik.Game;

// The server holds the tutorial's progress as flags. Each start of the scene puts the world where the latest one promises.
public sealed partial class CFTUEManager
{
    /// <summary>
    /// The boat's zero-based index in townInfo.buildingStatus, also used to name it to the building
    /// manager.
    /// </summary>
    public const int FlyingBoat = 2;

    /// <summary>The latest checkpoint comes first.</summary>
    static readonly ResumePoint[] ResumePoints =
    [
        new(f => f.checkpoint_012 == 1, FTUEStep.STEP105, NodesLeft: 60, Boat: null, Dice: 8, Gold: 39352, InVillage: false, Position: 30),
        new(f => f.checkpoint_011 == 1, FTUEStep.STEP97, 6, null, 9, 36754, true, 24),
        new(f => f.checkpoint_010 == 1, FTUEStep.STEP78, 6, FIVESTARS, 5, 24254, true, 24),
        new(f => f.checkpoint_009 == 1, FTUEStep.STEP75, 6, FOURSTARS, 5, 64254, true, 24),
        new(f => f.checkpoint_008 == 1, FTUEStep.STEP69, 6, THREESTARS, 5, 89254, false, 24),
        new(f => f.checkpoint_007 == 1, FTUEStep.STEP67, 12, THREESTARS, 6, 86633, false, 18),
        new(f => f.checkpoint_006 == 1, FTUEStep.STEP56, 18, THREESTARS, 7, 52222, true, 12),
        new(f => f.checkpoint_005 == 1, FTUEStep.STEP50, 18, THREESTARSDAMAGED, 7, 54346, false, 12),
        new(f => f.checkpoint_004 == 1, FTUEStep.STEP42, 22, THREESTARSDAMAGED, 8, 7498, false, 8),
        new(f => f.checkpoint_003 == 1, FTUEStep.STEP34, 22, THREESTARSDAMAGED, 8, 7498, false, 8),
        new(f => f.checkpoint_002 == 1, FTUEStep.STEP11, 30, THREESTARS, 10, 3063, true, 0),
        new(f => f.checkpoint_001 == 1, FTUEStep.STEP08, 30, TWOSTARS, 10, 7095, true, null),
        new(f => f.checkpoint_001 == 0, FTUEStep.STEP01, 30, ONESTAR, 10, 10000, true, null),
    ];

    /// <summary>
    /// The first match wins, so the order of ResumePoints matters. With checkpoints 001 to 005 set
    /// and none later, the entry for 005 is met first and play resumes at STEP50, although the
    /// entry for 001 would match too. If nothing matches, the step is left alone.
    /// </summary>
    public void LoadFTUEState()
    {
        if (PlayerProfile.TutorialFinished)
            SetStep(FTUEStep.FINISHED);
        else if (ResumePoints.FirstOrDefault(point => point.IsReached(PlayerProfile.ftueCheckpoints)) is { } point)
            Resume(point);
    }

    /// <summary>The village on the screen was built from the mirror, so a repair needs a fresh scene.</summary>
    static void RepairVillage(CConstants.BuildingStatus boat)
    {
        var statuses = PlayerProfile.townInfo.buildingStatus;
        // Statuses are kept as enum names, so the comparison is between texts. With five buildings
        // and a boat at THREESTARS, index 2 becomes THREESTARS and the other four FIVESTARS.
        string[] promised = [.. statuses.Select((_, building) => $"{(building == FlyingBoat ? boat : FIVESTARS)}")];
        // Without this return, each resume with a boat status would ask for another scene load,
        // even when the village is already right.
        if (statuses.SequenceEqual(promised))
            return;

        // The statuses must be written before the load, because the new scene builds its village
        // from them.
        PlayerProfile.townInfo.buildingStatus = promised;
        World.Current.Scenes.Load(SceneIndex.Game);
    }

    void Resume(ResumePoint point)
    {
        var mover = CPlayerMovement._instance;
        if (point.Step == FTUEStep.STEP01)
            mover.SetFirstCheckpointInfo();
        mover.FTUEFixNodesToCheckpoint(point.NodesLeft);
        // Resume carries on after a repair, so the lines below run even when a new scene has been
        // requested.
        if (point.Boat is { } boat)
            RepairVillage(boat);
        // One wrong number is enough to send both. The request is spawned, so the step is set
        // without waiting for the reply.
        if (PlayerProfile.dicesInfo.actualDices != point.Dice || PlayerProfile.sc != point.Gold)
            FixFTUEDicesCurrency(point.Dice, point.Gold);
        if (point.InVillage)
        {
            CGameTabsManager._instance.EnableBlackPanel();
            CGameTabsManager._instance.GoToCity();
        }

        // STEP01 and STEP08 have no position, so no move is forced for them.
        if (point.Position is { } position)
            mover.ForcePlayerPosition(position);
        SetStep(point.Step);
    }

    /// <param name="Boat">The flying boat's status beside four finished buildings; none leaves the village as it is.</param>
    sealed record ResumePoint(
        Func<FTUECheckpoints, bool> IsReached, FTUEStep Step, int NodesLeft, CConstants.BuildingStatus? Boat, int Dice, int Gold,
        bool InVillage, int? Position);
}
