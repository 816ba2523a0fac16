namespace Tavik.Game;

/// <summary>One side of a battle. The battle waits for an attack by watching the animator come back to its idle state.</summary>
public abstract class Fighter<T> : SceneSingleton<T> where T : Fighter<T>
{
    public required Animator _animator;

    public void Attack(string aAttack)
    {
        _animator.SetTrigger(aAttack);
        Run(WaitAttackAnimationFinished());
    }

    public void Defend(string aDefense, bool aState) => _animator.SetBool(aDefense, aState);

    public void ReceiveHit() => _animator.SetTrigger("Hit");

    public void ShakeScreen() => CCameraShake._instance.DoEventShake();

    protected abstract void EndAttack();

    protected override void OnRegistered() => _animator.On(FigureEvents.ShakeScreen, ShakeScreen);

    // A trigger enters its state at once, so there is no waiting for the attack to begin.
    IEnumerator<Wait> WaitAttackAnimationFinished()
    {
        yield return Wait.Until(() => _animator.State == _animator.Graph.Initial);
        EndAttack();
    }
}
