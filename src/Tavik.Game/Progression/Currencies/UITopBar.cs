/*
 * Refreshes the counters in topButtonsList, one type at a time or all together. The first enabling
 * fills them in without animation; later ones leave them alone, and a change then needs a call to
 * OnRefreshButton or UpdateData.
 */
namespace Tavik.Game;

/// <summary>The row of counters at the top of the screen.</summary>
public sealed class UITopBar : SceneSingleton<UITopBar>
{
    static readonly PerLaunch<bool> firstLoading = new();

    public required List<UITopBarButton> topButtonsList;

    public static ref bool _firstLoading => ref firstLoading.Value;

    public bool IsShowing() => Node.IsLive;

    public void OnRefreshButton(TopBarButtonType bType, bool animate)
    {
        if (topButtonsList.Find(button => button.btnType == bType) is { } match)
            match.UpdateButton(animate);
        else
            Log.Error($"could not find buttonType {bType}");
    }

    public void UpdateData(bool animate)
    {
        foreach (var button in topButtonsList)
            button.UpdateButton(animate);
    }

    /// <summary>
    /// Has to come before OnEnable, which fills the counters only while this flag is set and then
    /// clears it.
    /// </summary>
    protected override void OnRegistered() => _firstLoading = true;

    protected override void OnEnable()
    {
        if (!_firstLoading)
            return;
        _firstLoading = false;
        UpdateData(false);
    }
}
