/*
 * Shows the course of a steal. Present fills in the opponent, UpdateKeys and ShowChestGoldText
 * follow the chests, and ShowResult swaps the running haul for the result. The gold amounts come
 * from the caller, as the panel keeps no sum of its own. ShowChestGoldText is a coroutine, so it
 * does its work only while something steps it.
 */
using static Kelmora.Utils.Utils;
namespace Tavik.Game;

/// <summary>Tells who is being robbed, and shows the keys, what each chest held and the haul.</summary>
public sealed class UIStealPanel : SceneSingleton<UIStealPanel>
{
    public required IReadOnlyList<Node> _keysIcons;
    public required Label _enemyNameText;
    public required Label _resultEnemyNameText;
    public required Label _starsNumberText;
    public required Image _enemyImage;
    public required Label _totalRewardText;
    public required Label _chestGoldText;
    public required Animator _chestGoldAnimator;
    public required CSlidingNumber _totalStolenGold;
    public required Animator _stolenGoldAnimator;
    public required Animator _resultAnimator;
    public required Label _resultGold;

    /// <summary>Readies the panel each time that it is shown.</summary>
    public void Present()
    {
        var opponent = CRandomUserGenerator._instance;
        _enemyNameText.Text = opponent._name + "'s treasure:";
        _enemyImage.Sprite = opponent._thumbnailSprite;
        _resultEnemyNameText.Text = "From " + opponent._name;
        _starsNumberText.Text = $"{Rng.Cosmetic.Range(10, 200)}";
        opponent.TryToReloadInfo();
    }

    public void ResetRewardFeedback()
    {
        _resultGold.Text = "0";
        SetResultShown(false);
    }

    public void SetTotalReward(int aTotalReward) => _totalRewardText.Text = GetFormattedNumber(aTotalReward);

    public void UpdateKeys(int aKeys)
    {
        // With 2 keys, icons 0 and 1 are on and the rest off; zero turns them all off.
        foreach (var (i, key) in _keysIcons.Index())
            key.Active = i < aKeys;
    }

    /// <summary>Shows what a chest held over that chest, and then adds it to the haul.</summary>
    public IEnumerator<Wait> ShowChestGoldText(int tChestGold, int tStolenGold, Node chest)
    {
        yield return Wait.Seconds(2.2f);
        // Without a main camera or a canvas point, the text stays where it last was.
        if (Camera.Main?.ToCanvas(chest.WorldPosition) is { } point)
            ((Widget)_chestGoldAnimator.Node).CanvasCentre = point;
        if (tChestGold > 0)
            _chestGoldText.Text = GetFormattedNumber(tChestGold);
        _chestGoldAnimator.SetTrigger(tChestGold > 0 ? "ShowReward" : "Fail");
        yield return Wait.Seconds(1.4f);
        // The counter is set to tStolenGold, not raised by tChestGold, so the caller passes the
        // haul with this chest already in it.
        UpdateStolenGold(tStolenGold);
    }

    public void UpdateStolenGold(int aGold) => _totalStolenGold.SetNumber(aGold);

    public void UpdateResultGold(int aGold) => _resultGold.Text = GetFormattedNumber(aGold);

    public void ShowResult() => SetResultShown(true);

    void SetResultShown(bool shown)
    {
        // One flag drives both animators, so the haul hides exactly when the result shows.
        _stolenGoldAnimator.SetBool("Hide", shown);
        _resultAnimator.SetBool("ShowResult", shown);
    }
}
