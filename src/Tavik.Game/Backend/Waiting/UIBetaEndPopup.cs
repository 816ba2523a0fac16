namespace Tavik.Game;

/// <summary>The notice for a player who has completed every village.</summary>
public sealed class UIBetaEndPopup : SceneSingleton<UIBetaEndPopup>
{
    public required Node _endGamePopup;

    public void ShowEndGamePopup()
    {
        if (PlayerProfile.completedVillages >= CConstants.NUMBER_OF_BOSSES)
            _endGamePopup.Active = true;
    }

    protected override void OnEnable() => ShowEndGamePopup();
}
