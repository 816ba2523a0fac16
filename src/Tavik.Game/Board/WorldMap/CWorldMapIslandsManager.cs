namespace Tavik.Game;

/// <summary>Shows which islands are free and which still have their boss, and moors the boat at the current one.</summary>
public sealed class CWorldMapIslandsManager : Component
{
    /// <summary>The flight's map counts the village that is being left as completed.</summary>
    public bool _isFlyAnimationMap;
    public required IReadOnlyList<Node> _villagesCompletedStars;
    public required IReadOnlyList<Node> _bosses;
    public required IReadOnlyList<Node> _villages;
    public required IReadOnlyList<MeshNode> _baseNodes;
    public required Color _blue;
    public required Color _red;
    public required Node _boatTransform;
    public required IReadOnlyList<Node> _boatPositions;

    protected override void OnEnable()
    {
        var current = PlayerProfile.completedVillages + (_isFlyAnimationMap ? 1 : 0);
        var berth = _boatPositions[Math.Min(current, _boatPositions.Count - 1)];
        (_boatTransform.Position, _boatTransform.Rotation) = (berth.Position, berth.Rotation);
        for (var i = 0; i < _villagesCompletedStars.Count; i++)
        {
            var completed = i < current;
            _villagesCompletedStars[i].Active = _villages[i].Active = completed;
            _bosses[i].Active = !completed;
            _baseNodes[i].Tint = completed ? _blue : _red;
        }
    }
}
