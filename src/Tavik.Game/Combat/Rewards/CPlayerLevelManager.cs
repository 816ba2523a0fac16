/*
 * Keeps the star count in step with the profile, reading it on registration and writing both in
 * UpdateStars, which refreshes the top bar a second later. That coroutine changes nothing until it
 * is run.
 */
namespace Tavik.Game;

/// <summary>Keeps the player's count of stars.</summary>
public sealed class CPlayerLevelManager : SceneSingleton<CPlayerLevelManager>
{
    public int _playerStars;

    public int GetPlayerStars() => _playerStars;

    public IEnumerator<Wait> UpdateStars(int aStars)
    {
        PlayerProfile.playerStars = _playerStars = aStars;
        yield return Wait.Seconds(1);
        UITopBar._instance.OnRefreshButton(TopBarButtonType.Stars, true);
    }

    protected override void OnRegistered() => _playerStars = PlayerProfile.playerStars;
}
