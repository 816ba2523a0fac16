/*
 * Keeps a slot's current deal and configuration, draws them, and turns a press into OnSelected if
 * the deal is unused; UIDailyOffer then decides whether the balance can pay.
 */
namespace Tavik.Game;

/// <summary>One slot of the deals strip.</summary>
public sealed class UIDailyOfferItem : ButtonHandler
{
    protected override bool Spends => true;

    public required DealView _view;
    public Color _colorIsEnough = Color.White;
    public Color _colorNotEnough = Color.White;

    DealConfiguration _dealConfig = new();

    public event Action<PlayerDeal, DealConfiguration>? OnSelected;

    public PlayerDeal? Deal { get; private set; }

    public void LoadData(PlayerDeal deal, DealConfiguration config)
    {
        (Deal, _dealConfig) = (deal, config);
        _view.Show(deal, config);
        _view._txtPrice.Color = DailyOffersManager.CanPay(config.cost) ? _colorIsEnough : _colorNotEnough;
    }

    /// <summary>
    /// Redraws from the held data so that the price colour follows the current balance; a slot
    /// without a deal, or with a blank one, is left alone.
    /// </summary>
    public void Reload()
    {
        if (Deal is { uid: not "" })
            LoadData(Deal, _dealConfig);
    }

    public override void ButtonPressed() => Select();

    public void Select()
    {
        if (Deal is { used: false })
            OnSelected?.Invoke(Deal, _dealConfig);
        else
            Log.Debug(Deal is null ? "Deal not assigned" : "Deal is used");
    }
}
