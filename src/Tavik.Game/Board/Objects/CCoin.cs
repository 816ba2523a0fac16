/*
 * Pays a random amount of gold when the trigger on the coin's node is entered, and adds it both to
 * the currency manager's coins and to the sum still to be saved.
 */
namespace Tavik.Game;

/// <summary>A coin on the path, which the token picks up as it passes.</summary>
public sealed class CCoin : Component
{
    public const string PlayerTag = "Player";

    public required Node _coinGameObject;
    public required Node _coinParticle;

    public void DisableCoin()
    {
        _coinGameObject.Active = false;
        Node.Get<Trigger>().Enabled = false;
    }

    protected override void OnCreate() => Node.Get<Trigger>().Entered += _ => PickUp();

    void PickUp()
    {
        // The trigger goes off first, so a coin pays once.
        DisableCoin();
        _coinParticle.Active = true;
        var amount = Rng.Rules.Range(TitleData.goldRewardsData.coinMinReward, TitleData.goldRewardsData.coinMaxReward);
        CCurrencyManager._instance.SumCoins(amount);
        CCurrencyManager._collectedGoldToSave += amount;
    }
}
