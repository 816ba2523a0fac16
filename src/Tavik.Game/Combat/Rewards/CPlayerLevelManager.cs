namespace Tavik.Game;

// PENDING
public sealed class CPlayerLevelManager : SceneSingleton<CPlayerLevelManager>
{
    public IEnumerator<Wait> UpdateStars(int aStars)
    {
        PlayerProfile.playerStars = aStars;
        yield break;
    }
}
