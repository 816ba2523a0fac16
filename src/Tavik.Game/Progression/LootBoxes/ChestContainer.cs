/*
 * Listens to UIOpenChestPanel: its open event puts up the chest for the given id and its close
 * event takes it down. _chest is the one chest standing, or null. The handlers are removed on
 * destroy because the events are static and would keep this component alive.
 */
namespace Tavik.Game;

/// <summary>Stands the right chest behind the box panel for as long as the panel is open.</summary>
public sealed class ChestContainer : Component
{
    public required LootBoxData[] _lootBoxTemplates;
    public required Node _chestSpawnPivot;

    Node? _chest;

    public LootBoxData? GetDataByUID(string uid) => Array.Find(_lootBoxTemplates, box => box.UID == uid);

    public void ShowChestBasedOnUID(string uid)
    {
        // An unknown id leaves the present chest as it is.
        if (GetDataByUID(uid) is not { } box)
        {
            Log.Error($"There isn't any loot box for uid '{uid}'");
            return;
        }

        ClosePanel();
        _chest = _chestSpawnPivot.Add(box.ChestTemplate());
    }

    public void ClosePanel()
    {
        _chest?.DestroyNow();
        _chest = null;
    }

    protected override void OnCreate()
    {
        UIOpenChestPanel.OnOpen += ShowChestBasedOnUID;
        UIOpenChestPanel.OnClose += ClosePanel;
    }

    protected override void OnDestroy()
    {
        UIOpenChestPanel.OnOpen -= ShowChestBasedOnUID;
        UIOpenChestPanel.OnClose -= ClosePanel;
    }
}
