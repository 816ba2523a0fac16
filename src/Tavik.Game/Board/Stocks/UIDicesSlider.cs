namespace Tavik.Game;

/// <summary>The dice gauge: a liquid that sinks as the stock runs down.</summary>
public sealed class UIDicesSlider : Component
{
    public required Node _liquidTransform;

    /// <summary>Its Y is how far the liquid has to rise from empty to full; up the canvas, that is a negative number.</summary>
    public required Vector3 _emptyLiquidPosition;

    public void UpdateDicesQuantity(int aQuantity)
    {
        var max = PlayerProfile.dicesInfo.maxDices;
        var percent = aQuantity >= max ? 100 : aQuantity <= 0 ? 0 : aQuantity * 100 / max;
        var travel = _emptyLiquidPosition.Y;
        _liquidTransform.Position = new(0, percent * travel / 100 - travel, 0);
    }

    protected override void OnStart() => UpdateDicesQuantity(CDicesManager._instance._actualDices);
}
