namespace Tavik.Server;

/// <summary>How far a player is through the main tutorial and the small ones.</summary>
public sealed class TutorialProgress
{
    public const int LastCheckpoint = 12;

    /// <summary>The latest checkpoint reached, from 0. They are reached in order.</summary>
    public int Checkpoint;

    public bool Finished;
    public bool SawFusionOfTwo;
    public bool SawFusionOfThree;
    public bool SawLootBoxLesson;
    public bool OpenedFreeBox;
    public bool LevelledFirstPet;

    public static TutorialProgress AllDone() => new()
    {
        Checkpoint = LastCheckpoint,
        Finished = true,
        SawFusionOfTwo = true,
        SawFusionOfThree = true,
        SawLootBoxLesson = true,
        OpenedFreeBox = true,
        LevelledFirstPet = true,
    };
}
