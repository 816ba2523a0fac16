/*
 * Accepts a player id, ad impressions and tutorial completion in empty bodies, changing no state.
 */
namespace Tavik.Game;

// PENDING
public sealed class AttributionManager : AutoSingleton<AttributionManager>
{
    public void Initialize(string playerId)
    {
    }

    public void TrackAdImpression(string type)
    {
    }

    public void TrackTutorialComplete()
    {
    }
}
