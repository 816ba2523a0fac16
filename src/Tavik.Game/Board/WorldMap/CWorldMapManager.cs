namespace Tavik.Game;

/// <summary>Builds the map afresh each time that its view is shown.</summary>
public sealed class CWorldMapManager : Component
{
    public required Func<Node> _worldMapPrefab;
    public CWorldMapIslandsManager? _islandsManager;

    protected override void OnEnable() => _islandsManager ??= Node.Add(_worldMapPrefab()).Get<CWorldMapIslandsManager>();

    protected override void OnDisable()
    {
        _islandsManager?.Node.Destroy();
        _islandsManager = null;
    }
}
