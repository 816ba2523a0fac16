/*
 * Tells the player which currency is short and leads to its shelf. Till raises
 * OnResourceIsNotEnough, to which the popup subscribes ShowPopup for as long as it exists. The uid
 * stored there tells GoToStore which zone to snap to.
 */
using static Kelmora.Utils.Utils;

namespace Tavik.Game;

/// <summary>Says which currency is short, and leads to where it is sold.</summary>
public sealed class UINotEnoughResources : CanvasPopup
{
    static readonly PerLaunch<Action<string, int>?> notEnough = new();

    public required Label _txtTitle;
    public required Image _imgIcon;

    string _currenctUid = "";

    /// <summary>
    /// Returned by reference, so += and -= change the stored delegate itself.
    /// </summary>
    public static ref Action<string, int>? OnResourceIsNotEnough => ref notEnough.Value;

    public void ShowPopup(string uid, int amount)
    {
        // Lower-cased once here, so "HC" and "hc" lead to the same name, icon and zone.
        _currenctUid = uid.ToLowerInvariant();
        _txtTitle.Text = $"Not enough {GetResourceDisplayNameByUID(_currenctUid)}!";
        _imgIcon.Sprite = GetResourceStoreIconByUID(_currenctUid);
        Audio.Play(Sfx.Denied);
        _canvas.Active = true;
    }

    public void GoToStore()
    {
        UIStorePanel._instance.SnapToZone(GetStoreZoneByUID(_currenctUid));
        Close();
    }

    protected override void OnCreate() => OnResourceIsNotEnough += ShowPopup;

    protected override void OnDestroy() => OnResourceIsNotEnough -= ShowPopup;
}
