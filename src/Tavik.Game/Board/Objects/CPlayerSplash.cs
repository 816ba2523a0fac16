namespace Tavik.Game;

/// <summary>Has the hero of the splash screen strike one of its victory poses.</summary>
public sealed class CPlayerSplash : Component
{
    protected override void OnStart() => Node.Get<Animator>().SetTrigger($"Victory{Rng.Cosmetic.Range(1, 15)}");
}
