namespace Tavik.Game;

/// <summary>Sets up the arena and the enemy of a battle, and remembers across restarts how far the wave has come.</summary>
public sealed class CEnemySpawner : SceneSingleton<CEnemySpawner>
{
    const string IndexKey = "lastSpawnedEnemyIndex";

    /// <summary>Present from a spawn to the end of its battle, so that a battle cut short brings back the same enemy.</summary>
    const string ActiveKey = "enemyActive";

    public int _NextSpawnEnemyIndex;
    public IReadOnlyList<Func<Node>> _bossPrefabs = EnemyTemplates.Bosses;
    public IReadOnlyList<Func<Node>> _boardBossPrefabs = EnemyTemplates.BoardBosses;
    public bool _enemyActive;
    public CEnviromentTypeData _enviromentData = CEnviromentTypeData.Default;
    public required Node _zoneRoot;
    public required Node _enemyRoot;

    Node? _actualBattleZone;

    public CEnemyWave[] _enemyWaves => CEnemyWave.OfChapter[Chapter];

    CEnviromentData Surroundings => _enviromentData.ActiveBoard;

    static int Chapter => PlayerProfile.boardsInfo.activeBoardIndex;

    public bool IsAnEnemyActive() => _enemyActive;

    public void SpawnNextEnemy()
    {
        var wave = _enemyWaves[Math.Min(CStepsManager._instance._actualSteps, _enemyWaves.Length - 1)]._enemiesConfig;
        var index = Local.Save.Has(ActiveKey) ? _NextSpawnEnemyIndex : _NextSpawnEnemyIndex + 1;
        if (!PlayerProfile.TutorialFinished || index < 0 || index >= wave.Length)
            index = 0;
        SetIndex(index);
        Local.Save.Set(ActiveKey, true);

        var enemy = Place(Surroundings._battleZonePrefab, wave[index]._enemyPrefabs);
        enemy._extraAttackEffectPercentage = wave[index]._extraAttackPercentage;
        enemy._extraDefenseEffectPercentage = wave[index]._extraDefensePercentage;
        CEnemyAttackManager._instance.SetEnemy(enemy);
    }

    public void SpawnBoss() =>
        CEnemyAttackManager._instance.SetBoss(Place(Surroundings._bossZonePrefab, _bossPrefabs[PlayerProfile.completedVillages]));

    public void SpawnBoardBoss() =>
        CEnemyAttackManager._instance.SetBoardBoss(Place(Surroundings._boardBossBattleZonePrefab, _boardBossPrefabs[Chapter]));

    /// <summary>
    /// Has the renderer build the art of the arena of a battle to come while the board is still in view, so that the screen
    /// that fades into the battle does not stay dark while it is built. The arena made here is only a pattern and is let go.
    /// </summary>
    public void PrepareArena(bool boardBoss) =>
        World.Current.Prepare((boardBoss ? Surroundings._boardBossBattleZonePrefab : Surroundings._battleZonePrefab)());

    public void RestartEnemiesLoop() => SetIndex(-1);

    public void DestroyEnemy()
    {
        if (!_enemyActive)
            return;
        _enemyActive = false;
        _actualBattleZone?.Destroy();
        _enemyRoot.DestroyChildren();
        Local.Save.Delete(ActiveKey);
    }

    protected override void OnRegistered() => SetIndex(Local.Save.GetInt(IndexKey));

    void SetIndex(int index) => Local.Save.Set(IndexKey, _NextSpawnEnemyIndex = index);

    CCombatEnemy Place(Func<Node> zone, Func<Node> enemy)
    {
        _actualBattleZone = _zoneRoot.Add(zone());
        _enemyActive = true;
        var placed = _enemyRoot.Add(enemy());

        // The battle shows after the fade-out, which leaves its art that long to be built.
        World.Current.Prepare(_actualBattleZone);
        World.Current.Prepare(placed);
        return placed.Get<CCombatEnemy>();
    }
}
