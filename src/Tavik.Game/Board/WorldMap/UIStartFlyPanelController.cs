/*
 * Runs the flight as a chain of a timer, a server call and coroutines. StartFly spawns the
 * flight's node, triggers the departure and schedules ChangeVillage, which fetches the new state
 * and swaps the village while the animation goes on. WaitAnimationFinished runs beside that call
 * and restores the interface once the animator is back in its first state. Land triggers the
 * arrival and holds back the mooring until the route is rebuilt.
 */
namespace Tavik.Game;

/// <summary>The flight to the next village, from the fly button to the landing.</summary>
public sealed class UIStartFlyPanelController : SceneSingleton<UIStartFlyPanelController>
{
    const float SecondsUntilVillageChange = 14;

    public required Node _playerCityTransform;
    public required Func<Node> _startFlyPrefab;
    public Node _spawnedStartFlyPrefab = null!;
    public Animator _startFlyAnimator = null!;
    public int _idleAnimationHash;
    public required Node _startFlyPanel;

    /// <summary>True from the moment that the boat waits for the player until it has landed.</summary>
    public bool IsTravelling { get; private set; }

    /// <summary>
    /// String hashes differ between processes, so this value may be compared within a run but not
    /// saved.
    /// </summary>
    int AnimationHash => _startFlyAnimator.State.GetHashCode(StringComparison.Ordinal);

    public void ChangeStartFlyPanelState(bool aState)
    {
        // Only ever sets the flag: hiding the panel at departure leaves it true, and
        // WaitAnimationFinished clears it.
        IsTravelling |= aState;
        _startFlyPanel.Active = aState;
        CBuildingManager._instance.StartChangeVillageCelebration();
    }

    public void StartFly()
    {
        Audio.Play(Sfx.FlyButton);
        CMusicManager._instance.PlayChangeVillageMusic();
        _spawnedStartFlyPrefab = _playerCityTransform.Add(_startFlyPrefab());
        _startFlyAnimator = _spawnedStartFlyPrefab.Get<Animator>();
        // Must be read before the departure trigger is set, because a return to this state marks
        // the end of the flight.
        _idleAnimationHash = AnimationHash;
        CGameTabsManager._instance.ChangeUIVisibilityState(false);
        ChangeStartFlyPanelState(false);
        // The count still excludes the village being left, so it is that village's index. Past the
        // end of the list no trigger is set.
        if (FlightAnimation.Departures.ElementAtOrDefault(PlayerProfile.completedVillages) is { } departure)
            _startFlyAnimator.SetTrigger(departure);
        After(SecondsUntilVillageChange, ChangeVillage);
    }

    public void ChangeVillage() => Spawn(async () =>
    {
        // Begins before the reply, and relies on the animator having left its first state by now,
        // or the wait would end at once.
        Run(WaitAnimationFinished());
        if (await ServerCalls.GetCityStatus().OrRestart(reply => reply.success, "Error when try to get city status") is not { } reply)
            return;
        PlayerProfile.townInfo = reply.townInfo;
        // Must be set before the spawner runs, as it picks the village and terrain by this count.
        PlayerProfile.completedVillages = reply.completedVillages;
        CStepsManager._instance.UpdateBoards(reply.boardsInfo);
        CPlayerVillageSpawner._instance.ChangeVillage();

        // After the last village the boat keeps circling until the ending takes over.
        if (reply.completedVillages < CConstants.NUMBER_OF_BOSSES)
            Run(Land());
    });

    IEnumerator<Wait> Land()
    {
        _startFlyAnimator.SetTrigger(FlightAnimation.Arrive);

        // Nobody may get back to the board while its route is being rebuilt.
        yield return Wait.Until(() => _startFlyAnimator.HasEnded && !CNewRouteManager._instance.IsChangingBoards);
        _startFlyAnimator.SetTrigger(FlightAnimation.Moor);
    }

    IEnumerator<Wait> WaitAnimationFinished()
    {
        yield return Wait.Until(() => AnimationHash == _idleAnimationHash);
        yield return Wait.Frame;
        IsTravelling = false;
        if (PlayerProfile.TutorialFinished)
            Run(UIChatPopupController._instance.ShowAfterFlyChat());
        CMusicManager._instance.PlayAdventureMusic();
        CGameTabsManager._instance.ChangeUIVisibilityState(true);
        _spawnedStartFlyPrefab.Active = false;
        _spawnedStartFlyPrefab.Destroy();
        // The tutorial moves on only after the interface is back and the flight's node is
        // destroyed.
        if (!PlayerProfile.TutorialFinished)
            CFTUEManager._instance.GoToNextStep();
    }
}
