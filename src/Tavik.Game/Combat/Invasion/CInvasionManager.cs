/*
 * Runs the single shot of an invasion. PrepareInvasion sets up the buildings, the shield and the
 * view, and CleanInvasionFeedback clears the state and has StartAttack arm the shot after a delay.
 * A press on a building then goes through ShootAt, which disarms, has DestroyBuilding show the
 * result and start the reward, and sets off the catapult and the opponent's reaction.
 * _readyForAttack and _buildingDestroyed together hold it to one shot.
 */
namespace Tavik.Game;

/// <summary>The one shot at an opponent's village. It lives and dies with that village.</summary>
public sealed class CInvasionManager : SceneSingleton<CInvasionManager>
{
    /// <summary>Seconds from the tap until the opponent reacts and the reward is shown.</summary>
    public const float ResultDelay = 3.5f;

    const int MostLevels = 25;

    public bool _haveShield;
    public required IReadOnlyList<CEnemyBuilding> _enemyBuildingScripts;
    public int _selectedTargetIndex;
    public readonly bool[] _buildingDestroyed = new bool[VillageLayout.Plots.Count];
    public bool _readyForAttack;
    /// <summary>
    /// Counts only until the tutorial is finished: until then presses are ignored while it is
    /// false.
    /// </summary>
    public bool _raycasterState;
    public required IReadOnlyList<Node> _emojis;
    public required Node _emojiContainer;
    public float _rayLenght = 100;

    static Animator _catapultAnimator => CCatapult._instance.Animator;

    bool HasShot => _buildingDestroyed.Contains(true);

    public void PrepareInvasion(TownInfo aTownInfo, Node aTerrain, int aVillageIndex)
    {
        // A shield is ignored during the tutorial, so the shot there destroys its building.
        _haveShield = PlayerProfile.TutorialFinished && aTownInfo.shields > 0;
        var levels = 0;
        // ElementAtOrDefault lets a status list shorter than the village pass without an
        // exception.
        foreach (var (i, building) in _enemyBuildingScripts.Index())
            levels += building.SetBuilding(aTownInfo.buildingStatus.ElementAtOrDefault(i) ?? "");
        // A percentage in whole numbers: 10 levels give 10 * 100 / 25 = 40. Dividing first would
        // give 0 for any sum below 25.
        aTerrain.GetAll<CNPCManager>().First().AdjustNPCQuantity(levels * 100 / MostLevels);

        Run(CleanInvasionFeedback());
        Run(CGameTabsManager._instance.GoToInvasion(aVillageIndex));
        _catapultAnimator.SetTrigger(Catapult.Intro);
        if (!PlayerProfile.TutorialFinished)
            Run(CFTUEManager._instance.GoToNextAfterBuild(3));
    }

    public void StartAttack() => _readyForAttack = !HasShot;

    public bool GetAttackState() => _readyForAttack;

    public void ChangeRaycasterState(bool aState) => _raycasterState = aState;

    /// <summary>
    /// The index serves both as a position in _enemyBuildingScripts and as a _buildingIndex, so the
    /// list must be in index order.
    /// </summary>
    public void DestroyBuilding(int aBuildIndex)
    {
        if (!PlayerProfile.TutorialFinished)
            CFTUEManager._instance.GoToNextStep();
        foreach (var other in _enemyBuildingScripts.Where(building => building._buildingIndex != aBuildIndex))
            other._animator.SetTrigger(Siege.ShowReward);
        // A repeated call for the same building ends here, before a second reward could be shown
        // and saved.
        if (_buildingDestroyed[aBuildIndex])
            return;

        _buildingDestroyed[aBuildIndex] = true;
        _enemyBuildingScripts[aBuildIndex]._animator.SetTrigger(_haveShield ? Siege.Defend : Siege.Destroy);
        var panel = UIInvasionPanel._instance;
        // Run by the panel, which is not part of the village, because it also saves the reward
        // after the wait.
        panel.Run(_haveShield ? panel.ShowWithShieldReward() : panel.ShowNoShieldReward());
    }

    public void TurnOffSelectedTarget() => _enemyBuildingScripts[_selectedTargetIndex]._targetSprite.Active = false;

    public void ReturnToAdventure()
    {
        CMusicManager._instance.PlayAdventureMusic();
        CGameTabsManager._instance.GoToAdventure();
    }

    protected override void OnEnable() => World.Current.Input.WorldPressed += ShootAt;

    protected override void OnDisable() => World.Current.Input.WorldPressed -= ShootAt;

    IEnumerator<Wait> CleanInvasionFeedback()
    {
        yield return Wait.Frame;
        _emojis.Append(_emojiContainer).SetActive(false);
        _catapultAnimator.SetTrigger(Catapult.Intro);
        // Must come before StartAttack, which refuses to arm while any entry is true.
        Array.Clear(_buildingDestroyed);
        After(3, StartAttack);
    }

    IEnumerator<Wait> ShowEmoji(int aEmojiIndex) => Raiding.React(_emojiContainer, _emojis[aEmojiIndex], ResultDelay);

    void ShootAt(Vector2 point)
    {
        if (!_readyForAttack || !(PlayerProfile.TutorialFinished || _raycasterState))
            return;
        // A press that misses leaves the shot armed, so the player can try again.
        if (Raiding.Pick(point, CEnemyBuilding.Tag, _rayLenght)?.Get<CEnemyBuilding>() is not { } chosen)
            return;

        Log.Debug("is an enemy building!");
        _readyForAttack = false;
        _selectedTargetIndex = chosen._buildingIndex;
        DestroyBuilding(_selectedTargetIndex);
        // The order is set by OpponentCard's reactions: 0 is furious, for a hit, and 1 is
        // gloating, for a shield.
        Run(ShowEmoji(_haveShield ? 1 : 0));
        _catapultAnimator.SetTrigger(Catapult.ShotAt(_selectedTargetIndex));
        foreach (var building in _enemyBuildingScripts)
            building._targetSprite.Active = building == chosen;
        chosen._targetSprite.Children[0].Active = true;
        After(1, TurnOffSelectedTarget);
    }
}
