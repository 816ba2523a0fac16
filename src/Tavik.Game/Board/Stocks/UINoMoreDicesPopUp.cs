/*
 * Runs the choices offered when the dice are gone. ShowPopup words the offer by how many ads
 * remain and whether one is ready. A finished ad leads through OnAdClosed to
 * CDicesManager.SumDicesForAd, and _delayActive keeps the popup shut until that request is over.
 */
namespace Tavik.Game;

/// <summary>What a player without dice can do: watch an ad, buy a pack, or wait.</summary>
public sealed class UINoMoreDicesPopUp : SceneSingleton<UINoMoreDicesPopUp>
{
    const string AdType = "dices";

    public required Node _noMoreDicesPopup;
    public required Button _adButton;
    public required Image _adButtonSprite;
    public required Label _adsText;

    /// <summary>True from the end of an ad until its dice have arrived.</summary>
    public bool _delayActive;

    static bool HasAdsLeft => PlayerProfile.rewaredVideoData.GetRemainingCount(AdType) > 0;

    public void ShowPopup()
    {
        if (_delayActive)
            return;
        _noMoreDicesPopup.Active = true;
        // Both are needed: an ad must remain in the player's allowance and one must be ready to
        // play. The text tells the two failures apart, while the button is dimmed for either.
        var offersAd = HasAdsLeft && RewardedAdsManager.Instance.IsReady();
        _adsText.Text = offersAd ? $"Buy more or watch<br>an ad to get {TitleData.rewardedVideoData.dicesAmount} dices!"
            : HasAdsLeft ? "Ad not ready, consider waiting a bit more..."
            : "No more ads for today. Buy more or wait for them!";
        ChangeAdButonState(offersAd);
    }

    public void DisablePopup() => _noMoreDicesPopup.Active = false;

    public void OnAddDicesForAds()
    {
        Audio.Play(Sfx.BottomBarButton);
        // Asked again at the tap, because the button's state dates from when the popup was shown.
        if (HasAdsLeft)
            RewardedAdsManager.Instance.ShowRewardedAd(OnAdClosed);
        else
            Log.Debug("no more ads for today, wait until tomorrow");
    }

    public void AddDicesForAd(bool forAds)
    {
        CDicesManager._instance.SumDicesForAd();
        DisablePopup();
    }

    public void ShowDicePack(bool tShowItNow) =>
        UISmartPacksManager._instance.ShowSmartPack(TitleData.smartPacksConfiguration.dicePackID, tShowItNow, false);

    public void ChangeAdButonState(bool aState)
    {
        var alpha = aState ? 1 : 0.4f;
        _adButton.Interactable = aState;
        _adButton.Color = _adButton.Color.WithAlpha(alpha);
        _adButtonSprite.Color = _adButtonSprite.Color.WithAlpha(alpha);
    }

    void OnAdClosed(ShowResult result)
    {
        // Only an ad watched to its end pays. The callback can also come after this component has
        // been destroyed, when there is nothing left to update.
        if (result != ShowResult.Finished || IsDestroyed)
            return;
        // Raised before the request, since SumDicesForAd lowers it when it ends.
        _delayActive = true;
        AddDicesForAd(false);
        AttributionManager.Instance.TrackAdImpression(AdType);
    }
}
