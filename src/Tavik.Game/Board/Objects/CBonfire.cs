namespace Tavik.Game;

/// <summary>The fire on a checkpoint node: it heals the hero and starts the count to the next one.</summary>
public sealed class CBonfire : Component
{
    public const string Tag = "BoardCheckpoint";

    public Animator? _animator;
    public required Node _healParticle;
    public required Node _startBonfireParticle;
    public required Node _stayBonfireParticle;

    public void ActivateCheckpoint()
    {
        var mover = CPlayerMovement._instance;
        if (mover._firstThrowFlag)
            return;

        CPlayerHealth._instance.HealthMaxPlayer(true);
        _startBonfireParticle.Active = _stayBonfireParticle.Active = _healParticle.Active = true;
        UINodeEventsAnimator._instance.DoCheckpointAnimation();
        CEnemySpawner._instance.RestartEnemiesLoop();
        CStepsManager._instance.SumStep();
        mover.BonfireResetCheckpointInfo();

        // The mover runs the pause: a player who leaves the board meanwhile hides this object, and the walk would hold for ever.
        mover.Run(mover.PauseMovement(2.5f));
    }
}
