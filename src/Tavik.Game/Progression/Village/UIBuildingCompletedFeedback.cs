/*
 * Plays the banner's animation by firing a trigger on the animator of its own node, which is
 * fetched when the component registers.
 */
namespace Tavik.Game;

/// <summary>The banner for a building's fifth star.</summary>
public sealed class UIBuildingCompletedFeedback : SceneSingleton<UIBuildingCompletedFeedback>
{
    public const string Trigger = "ShowFeedback";

    Animator _animator = null!;

    public void ShowFeedback() => _animator.SetTrigger(Trigger);

    protected override void OnRegistered() => _animator = Node.Get<Animator>();
}
