namespace Tavik.Game;

/// <summary>Shows a deal large and buys it. It stays open afterwards, with the deal marked as bought.</summary>
public sealed class UIDailyOfferConfirmation : CanvasPopup
{
    public required DealView _view;

    DailyOffersManager _manager = null!;
    ScrollView _storeSR = null!;
    PlayerDeal _deal = new();

    public void Init(DailyOffersManager manager, ScrollView storeSR)
    {
        (_manager, _storeSR) = (manager, storeSR);
        manager.OnPlayerDealSelected += ShowDeal;
        manager.OnPlayerDealCollected += DealCollected;
    }

    public void ShowDeal(PlayerDeal deal, DealConfiguration config)
    {
        _deal = deal;
        _storeSR.Interactable = false;
        _view.Show(deal, config);
        _canvas.Active = true;
    }

    public void Collect() => _manager.CollectDeal(_deal.uid);

    public void DealCollected(PlayerDeal deal, DealConfiguration config)
    {
        Audio.Play(Sfx.Purchase);
        ShowDeal(deal, config);
    }

    public override void Close()
    {
        _storeSR.Interactable = true;
        base.Close();
    }

    // The server would refuse a deal whose day has ended.
    protected override void OnUpdate()
    {
        if (_canvas.Active && !_manager.DailyOffersIsActive)
            Close();
    }
}
