/*
 * Shows one of ten banners when a board node's event happens, as the bonfire does for a
 * checkpoint. Each Do method hands its animator to Show, which activates the banner's node, fires
 * its trigger and books TurnOffAll for two seconds later. The banners share that one switch-off,
 * so hiding needs no record of which was shown.
 */
namespace Tavik.Game;

/// <summary>Plays the banner that announces a node's event.</summary>
public sealed class UINodeEventsAnimator : SceneSingleton<UINodeEventsAnimator>
{
    const float ShowTime = 2;

    public required Animator _battleAnimator;
    public required Animator _bossBattleAnimator;
    public required Animator _checkpointAnimator;
    public required Animator _stealAnimator;
    public required Animator _invasionAnimator;
    public required Animator _healAnimator;
    public required Animator _dicesAnimator;
    public required Animator _chestAnimator;
    public required Animator _shieldAnimator;
    public required Animator _fullShieldAnimator;

    public void DoBattleAnimation() => Show(_battleAnimator);
    public void DoBossBattleAnimation() => Show(_bossBattleAnimator);
    public void DoCheckpointAnimation() => Show(_checkpointAnimator);
    public void DoStealAnimation() => Show(_stealAnimator);
    public void DoInvasionAnimation() => Show(_invasionAnimator);
    public void DoHealAnimation() => Show(_healAnimator);
    public void DoDicesAnimation() => Show(_dicesAnimator);
    public void DoChestAnimation() => Show(_chestAnimator);
    public void DoShieldAnimation() => Show(_shieldAnimator);
    public void DoFullShieldAnimation() => Show(_fullShieldAnimator);

    public void TurnOffAll()
    {
        // Show relies on this list to hide what it has shown, so a banner added as a field belongs
        // here too, or it stays on the screen.
        Animator[] banners =
        [
            _battleAnimator, _bossBattleAnimator, _checkpointAnimator, _stealAnimator, _invasionAnimator,
            _healAnimator, _dicesAnimator, _chestAnimator, _shieldAnimator, _fullShieldAnimator,
        ];
        banners.Select(banner => banner.Node).SetActive(false);
    }

    void Show(Animator banner)
    {
        banner.Node.Active = true;
        banner.SetTrigger("DoAnimation");
        After(ShowTime, TurnOffAll);
    }
}
