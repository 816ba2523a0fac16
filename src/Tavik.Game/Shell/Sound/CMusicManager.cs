/*
 * Keeps one adventure track and lets other themes cut in on it. Interrupt pauses that track and
 * starts the theme without storing it, so the field still points at the adventure music and
 * PlayAdventureMusic can resume it. The on/off switch works on the volume of the whole music
 * category and is saved at each change.
 */
namespace Tavik.Game;

/// <summary>Chooses the music by context, and owns the music switch.</summary>
public sealed class CMusicManager : SceneSingleton<CMusicManager>
{
    public const string SwitchKey = "volumeStatus";

    public required CMusicDataList _musicDataIDS;

    /// <summary>The adventure track. It is paused while another theme plays, and goes on where it was.</summary>
    AudioObject? _audioObject;

    public bool _volumeStatus { get; private set; }

    public void PlayAdventureMusic()
    {
        // With 0 villages completed this reads entry 1, the first chapter's theme; entry 0 would
        // take a count of -1.
        var theme = Rng.Cosmetic.Pick(_musicDataIDS._enviromentMusicPerVillage[PlayerProfile.completedVillages + 1]._musicThemes);
        // A theme of another name, as after completing a village, starts a new track in place of
        // the stored one.
        if (_audioObject?.Name == theme)
            _audioObject.Resume();
        else
            _audioObject = Audio.PlayMusic(theme);
    }

    public void PlayBattleMusic() => Interrupt(Music.Battle);

    public void PlayBossMusic() => Interrupt(Music.BossBattle);

    public void PlayInvasionMusic() => Interrupt(Music.Invasion);

    public void PlayStealMusic() => Interrupt(Music.Steal);

    public void PlayWinMusic() => Interrupt(Music.WinBattle);

    public void PlayChangeVillageMusic() => Interrupt(Music.ChangeVillage);

    public void PlayGameOverMusic() => Interrupt(Music.GameOver);

    /// <summary>
    /// An index other than 0 or 1 gives null, which only pauses the adventure track.
    /// </summary>
    public void PlayEvolutionMusic(int aIndex) => Interrupt(aIndex switch
    {
        0 => Music.EvolutionDrums,
        1 => Music.EvolutionCongratulations,
        _ => null,
    });

    /// <summary>Stops the effects too.</summary>
    public void StopAllMusic() => Audio.StopAll();

    public bool GetVolumeState() => _volumeStatus;

    /// <summary>Music that is switched off keeps running, silently.</summary>
    public void UpdateVolumeStatus(bool aVolumeStatus)
    {
        _volumeStatus = aVolumeStatus;
        Audio.SetCategoryVolume(SoundBank.MusicCategory, aVolumeStatus ? 1 : 0);
        if (aVolumeStatus && _audioObject is not { IsPlaying: true })
            PlayAdventureMusic();
        Local.Save.Set(SwitchKey, aVolumeStatus);
    }

    protected override void OnRegistered()
    {
        // The saved switch is applied last, so that "off" also silences the track just started.
        StopAllMusic();
        PlayAdventureMusic();
        UpdateVolumeStatus(Local.Save.GetBool(SwitchKey, fallback: true));
    }

    void Interrupt(string? theme)
    {
        _audioObject?.Pause();
        if (theme is not null)
            Audio.PlayMusic(theme);
    }
}
