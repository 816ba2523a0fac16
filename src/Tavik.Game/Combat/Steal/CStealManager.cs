/*
 * Runs a steal from the first key to the last. StartSteal readies the room, closes the chests and
 * hands out the keys; a tap then goes through OpenChestAt, which decides whether it counts, to
 * OpenChest, which spends a key and adds the gold. Taps are shut off after each chest and let in
 * again by a timer while keys remain. The last key leads to ShowResult, and EndSteal destroys the
 * room so that the next steal builds a new one.
 */
namespace Tavik.Game;

/// <summary>A steal: four chests in an opponent's treasure room, and three keys.</summary>
public sealed partial class CStealManager : SceneSingleton<CStealManager>
{
    public const int Keys = 3;

    public int _actualStealQuantity;
    public int _keysAvailable;
    public IReadOnlyList<Animator> _chestsAnimators = [];
    public bool _readyForSteal;
    public bool _raycasterState;
    public Node? _actualSpawnedRoom;
    /// <summary>
    /// Shares an index with _openedChests, _chestsRewardsPercentage and _chestsAnimators, so all
    /// four need one entry for each chest.
    /// </summary>
    public readonly int[] _chestsRewards = new int[4];
    public readonly bool[] _openedChests = new bool[4];
    public required int[] _chestsRewardsPercentage;
    public required Func<Node> _roomPrefab;
    public required Node _roomParent;
    public required IReadOnlyList<Node> _emojis;
    public required Node _emojiContainer;
    public float _rayLenght = 100;

    static UIStealPanel Panel => UIStealPanel._instance;

    public void StartSteal()
    {
        _actualSpawnedRoom ??= _roomParent.Add(_roomPrefab());
        // OpenChest looks animators up by _chestIndex, so the room must list its chests in index
        // order.
        _chestsAnimators = [.. _actualSpawnedRoom.GetAll<CEnemyChest>().Select(chest => chest.Node.Get<Animator>())];
        _actualStealQuantity = 0;
        Panel.ResetRewardFeedback();
        ResetChests();
        _readyForSteal = true;
        Panel.UpdateKeys(_keysAvailable = Keys);
    }

    public void EndSteal()
    {
        _actualSpawnedRoom?.Destroy();
        _actualSpawnedRoom = null;
    }

    public void ChangeRaycasterState(bool aState) => _raycasterState = aState;

    public void OpenChest(int aChestIndex)
    {
        // Turns away only a chest that is already open. Keys and readiness are checked in
        // OpenChestAt, so another caller must make sure that a key is left.
        if (_openedChests[aChestIndex])
            return;
        // Spent before the gold is looked up, because the tutorial counts from it: the first tap
        // leaves 2 keys, and 3 - 1 - 2 gives share 0.
        Panel.UpdateKeys(--_keysAvailable);
        _openedChests[aChestIndex] = true;

        // In the tutorial the keys find the first three shares in turn, whichever chests are tapped.
        var gold = Math.Max(0, _chestsRewards[PlayerProfile.TutorialFinished ? aChestIndex : Keys - 1 - _keysAvailable]);
        var chest = _chestsAnimators[aChestIndex];
        _actualStealQuantity += gold;
        chest.SetBool(gold > 0 ? VaultChest.OpenGood : VaultChest.OpenFail, true);
        Run(Panel.ShowChestGoldText(gold, _actualStealQuantity, chest.Node));

        After(2, EnableSteal);
        Run(EnableStealCoroutine());
        if (_keysAvailable > 0)
            return;
        Log.Debug("No More Keys!!");
        After(_chestsRewards[aChestIndex] > 0 ? 5 : 4, ShowResult);
    }

    public void EnableSteal()
    {
        Log.Debug($"Enable steal invoke! Keys: {_keysAvailable}");
        AcceptTaps("Enabled Inv");
    }

    public IEnumerator<Wait> EnableStealCoroutine()
    {
        Log.Debug($"Enable steal Coroutine! Keys: {_keysAvailable}");
        yield return Wait.Seconds(3);
        AcceptTaps("Enabled Cor");
    }

    public IEnumerator<Wait> ShowEmoji(int aEmojiIndex) => Raiding.React(_emojiContainer, _emojis[aEmojiIndex], delay: 1);

    protected override void OnEnable() => World.Current.Input.WorldPressed += OpenChestAt;

    protected override void OnDisable() => World.Current.Input.WorldPressed -= OpenChestAt;

    void AcceptTaps(string logLine)
    {
        // After the last key taps stay off until StartSteal.
        if (_keysAvailable <= 0)
            return;
        Log.Debug(logLine);
        _readyForSteal = true;
    }

    void OpenChestAt(Vector2 point)
    {
        // _raycasterState counts only during the tutorial, where it can hold taps back.
        if (!_readyForSteal || _keysAvailable <= 0 || !(PlayerProfile.TutorialFinished || _raycasterState))
            return;
        // The tagged collider is a child, so the chest is found on its parent. A tap that hits
        // nothing gives null.
        var chest = Raiding.Pick(point, CEnemyChest.Tag, _rayLenght)?.Parent?.Get<CEnemyChest>();
        if (chest is null || _openedChests[chest._chestIndex])
            return;
        // Lowered only once a chest is sure to open, so a tap on the wall or on an open chest
        // costs no waiting.
        _readyForSteal = false;
        OpenChest(chest._chestIndex);
    }
}
