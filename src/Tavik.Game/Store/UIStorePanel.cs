namespace Tavik.Game;

// PENDING
public sealed class UIStorePanel : Component
{
    public void SnapToZone(CConstants.StoreZone aStoreZone)
    {
    }
}
