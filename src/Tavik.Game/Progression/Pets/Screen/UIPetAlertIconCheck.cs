namespace Tavik.Game;

/// <summary>The red dot that says some pet has the experience for its next level.</summary>
public sealed class UIPetAlertIconCheck : SceneSingleton<UIPetAlertIconCheck>
{
    public required Node _alertIcon;

    public IEnumerator<Wait> CheckPetExp()
    {
        yield return Wait.Seconds(0.1f);
        _alertIcon.Active = PlayerProfile.CheckPetsReadyToLevelUp();
    }

    protected override void OnEnable() => Run(CheckPetExp());
}
