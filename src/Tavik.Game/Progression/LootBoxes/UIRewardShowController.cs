/*
 * Runs the opening of a box from chest to last reward. SetRewards puts up the chest, restarts the
 * page and calls ShowNext after a short delay; from then on each ShowNext call gives one reward.
 * _nextRewardIndex counts the rewards already given, and a call that finds none left goes back to
 * where the box came from and hides the page. The profile must hold the box's results beforehand,
 * because the pet meter reads from it.
 */
using static Kelmora.Utils.Utils;

namespace Tavik.Game;

/// <summary>Opens a box and shows its rewards one at a time.</summary>
public sealed class UIRewardShowController : SceneSingleton<UIRewardShowController>
{
    const float FirstRewardDelay = 1.2f;

    public required PrizeCard _prize;
    public required Label _kindText;

    /// <summary>Says which box is opening, until its first reward comes out.</summary>
    public required Captioned _boxName;
    public required Meter _copies;
    public required Captioned _remaining;
    public required Image _rays;
    public required Dictionary<string, Func<Node>> _chestPrefabs;
    public required Node _chestParent;
    public required Animator _animator;

    List<RewardsList> rewardsListToShow = [];
    int _nextRewardIndex;
    Node? _currentChest;
    CConstants.LootBoxType _lootBoxType;

    public void SetRewards(string chestUID, CConstants.LootBoxType aLootBoxType, RewardsList[] aRewards)
    {
        _currentChest?.DestroyNow();
        // Off now and on again below, so the page's showing starts over even if it was still up.
        Node.Active = false;
        // An id that is not in _chestPrefabs throws here.
        _currentChest = _chestParent.Add(_chestPrefabs[chestUID]());
        (_nextRewardIndex, rewardsListToShow, _lootBoxType) = (0, [.. aRewards], aLootBoxType);
        _boxName.Label.Text = LootBoxes.NameOf(chestUID, aLootBoxType);
        _boxName.Active = true;
        Node.Active = true;
        // An empty box still waits, then closes at the first ShowNext.
        After(FirstRewardDelay, ShowNext);
    }

    public void ShowNext()
    {
        Log.Debug("Show!");
        _boxName.Active = false;
        if (_nextRewardIndex >= rewardsListToShow.Count)
        {
            LootBoxes.ReturnTo(_lootBoxType);
            Node.Active = false;
            return;
        }

        // The first reward comes with the burst of the lid; the others need a nudge.
        if (_nextRewardIndex > 0)
            _currentChest?.Get<Animator>().SetTrigger("Give");
        // The index moves on before the rest is counted: of three rewards, the first call shows 2
        // left, the second 1, and the third hides the counter.
        Present(rewardsListToShow[_nextRewardIndex++]);
        _remaining.Active = _nextRewardIndex < rewardsListToShow.Count;
        _remaining.Label.Text = $"{rewardsListToShow.Count - _nextRewardIndex}";
        _animator.SetTrigger("ShowNext");
    }

    protected override void OnRegistered() => Node.Active = false;

    void Present(RewardsList reward)
    {
        // Gold has no look in LootBoxes, so it gets one here.
        var look = reward.rewardType == LootBoxes.GoldReward
            ? ("Gold", Icons.GoldPile, (int)CConstants.Rarity.Rare)
            : LootBoxes.LookOf(reward);
        // Cleared first, so a reward without a look leaves nothing of the one before.
        _prize.Active = _copies.Active = false;
        _kindText.Text = "";
        if (look is not var (name, artwork, rarity))
            return;

        _prize.Show(name, artwork, rarity, $"x{GetFormattedNumber(reward.quantity)}");
        _prize.Active = true;
        _rays.Color = _kindText.Color = Hue.OfRarity(rarity).Light;
        _kindText.Text = reward.rewardType switch
        {
            LootBoxes.CardReward => $"{RarityString(rarity)} card",
            LootBoxes.PetReward => "Pet",
            _ => "Treasure",
        };
        _copies.Active = reward.rewardType != LootBoxes.GoldReward;
        if (PlayerProfile.pets.TryGetValue(reward.rewardID, out var pet))
            _copies.ShowExperience(pet);
        else if (_copies.Active)
            _copies.ShowCopies(reward.rewardID);
    }
}
