namespace Tavik.Game;

/// <summary>A tutorial of eight steps that runs once for each player, beside the main one. Its progress lives only in memory.</summary>
public abstract class SmallTutorial<T>(string tutorialID, Action<int, string> report) : SceneSingleton<T> where T : SmallTutorial<T>
{
    public readonly string _tutorialID = tutorialID;
    public FTUEStep _actualStep;

    /// <summary>By step number.</summary>
    public required IReadOnlyDictionary<int, UITutorialState> _stepsConfig;

    public enum FTUEStep { WAITING, STEP01, STEP02, STEP03, STEP04, STEP05, STEP06, STEP07, STEP08, FINISHED }

    /// <summary>The tutorial's flag in the mirror.</summary>
    protected abstract int Checkpoint { get; }

    public void GoToNextStep()
    {
        if (_actualStep < FTUEStep.STEP08)
            SetStep(_actualStep + 1);
    }

    public void SetStep(FTUEStep aStep)
    {
        _actualStep = aStep;
        if (aStep is not (FTUEStep.WAITING or FTUEStep.FINISHED))
            _stepsConfig[(int)aStep].Enter(_tutorialID, report);
    }

    protected override void OnStart() => SetStep(Checkpoint == 1 ? FTUEStep.FINISHED : FTUEStep.WAITING);
}
