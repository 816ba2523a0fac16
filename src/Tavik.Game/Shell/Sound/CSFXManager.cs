namespace Tavik.Game;

/// <summary>Owns the switch of the sound effects, which the features play by name.</summary>
public sealed class CSFXManager : SceneSingleton<CSFXManager>
{
    public const string SwitchKey = "SFXVolumeStatus";

    public bool _volumeStatus { get; private set; }

    public bool GetVolumeState() => _volumeStatus;

    public void UpdateVolumeStatus(bool aVolumeStatus)
    {
        _volumeStatus = aVolumeStatus;
        Audio.Mixer.SetDecibels(SoundBank.EffectsGroup, aVolumeStatus ? 0 : -80);
        Local.Save.Set(SwitchKey, aVolumeStatus);
    }

    protected override void OnRegistered() => UpdateVolumeStatus(Local.Save.GetBool(SwitchKey, fallback: true));
}
