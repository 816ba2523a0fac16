/*
 * Ties one side button to one pack. SetButton stores the id and the picture, a tap opens that
 * pack's popup through UISmartPacksManager, and each update lets the countdown decide whether the
 * node stays active.
 */
namespace Tavik.Game;

/// <summary>A pack's side button, with its countdown.</summary>
public sealed class UISmartPackButton : ButtonHandler
{
    public required Image _buttonImage;
    public required Label _timeLeftText;

    readonly Countdown countdown = new();
    string _packID = "";

    /// <summary>
    /// Days are folded into the hours: 1 day and 2:03:04 gives 26:03:04.
    /// </summary>
    public static string TimerText(TimeSpan left) => $"{(int)left.TotalHours:D2}:{left.Minutes:D2}:{left.Seconds:D2}";

    /// <summary>False when the pack's icon has not arrived yet.</summary>
    public bool SetButton(string tPackID)
    {
        _packID = tPackID;
        if (UIOfferImageMgr._instance.GetButtonIcon(tPackID) is not { } icon)
            return false;
        _buttonImage.Sprite = icon;
        // An offer that is not found leaves the previous end time in place.
        countdown.End = PackOffers.Find(tPackID)?.expiration ?? countdown.End;
        return true;
    }

    public override void ButtonPressed()
    {
        Audio.Play(Sfx.BottomBarButton);
        UISmartPacksManager._instance.ShowSmartPack(_packID, true, false);
    }

    protected override void OnUpdate() => Node.Active = countdown.Show(_timeLeftText, TimerText);
}
