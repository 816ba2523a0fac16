/*
 * Drives one on/off row of the settings by pairing a reader and a writer for its type. A click
 * writes the opposite of the value last read, then reads the setting back, so the faces follow
 * what the owner really holds rather than what was asked. The same refresh runs when the row is
 * enabled.
 */
namespace Tavik.Game;

public enum SettingType { None = -1, Music, Sfx, HD, Notifications }

/// <summary>One switch of the settings. The state stays with the setting's owner, so the switch always shows the real one.</summary>
public sealed class UISettingsButton : Component
{
    public required SettingType settingType;
    public required Label settingName;
    public required Widget settingOn;
    public required Widget settingOff;

    bool bValue = true;

    (Func<bool> Read, Action<bool> Write)? Setting => settingType switch
    {
        SettingType.Music => (CMusicManager._instance.GetVolumeState, CMusicManager._instance.UpdateVolumeStatus),
        SettingType.Sfx => (CSFXManager._instance.GetVolumeState, CSFXManager._instance.UpdateVolumeStatus),
        SettingType.HD => (() => GraphicsChoice.HighDefinition, on => GraphicsChoice.HighDefinition = on),
        SettingType.Notifications => (NotificationMgr.Instance!.NotificationsEnabled, NotificationMgr.Instance.ToggleNotifications),
        _ => null,
    };

    public void UpdateSettingButton()
    {
        // None has no reader or writer and lands here, and the row keeps its current look.
        if (Setting is not { } setting)
        {
            Log.Warning($"undefined settingType {settingType}");
            return;
        }

        bValue = setting.Read();
        settingName.Text = settingType.ToString().ToUpperInvariant();
        (settingOn.Active, settingOff.Active) = (bValue, !bValue);
    }

    public void OnClickToggleSetting()
    {
        Audio.Play(Sfx.PopupButton);
        // With music on, bValue is true, so false is written and read back, and the off face shows
        // and punches.
        Setting?.Write(!bValue);
        UpdateSettingButton();
        (bValue ? settingOn : settingOff).Punch();
    }

    protected override void OnEnable() => UpdateSettingButton();
}
