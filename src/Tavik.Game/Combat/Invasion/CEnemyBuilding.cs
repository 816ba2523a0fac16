namespace Tavik.Game;

/// <summary>One of the five buildings of an invaded village.</summary>
public sealed class CEnemyBuilding : Component
{
    public const string Tag = "EnemyBuilding";

    public required int _buildingIndex;
    public required BuildingModel _model;
    public required Collider _collider;

    /// <summary>The target marker. Its first child is the highlight of the chosen one.</summary>
    public required Node _targetSprite;

    public required Animator _animator;

    public int GetBuildingIndex() => _buildingIndex;

    /// <summary>Shows the building at a status of the server's, and gives its level. An unknown status is an empty plot.</summary>
    public int SetBuilding(string aBuildingStatus)
    {
        var status = BuildingLevel.Parse(aBuildingStatus) ?? 0;
        var level = BuildingLevel.Stars(status);
        _model.Show(level);
        _collider.Enabled = _targetSprite.Active = level > 0;
        _targetSprite.Children[0].Active = false;
        if (BuildingLevel.IsDamaged(status))
            _animator.SetTrigger(Siege.Damaged);
        UIInvasionPanel._instance.SumStarsNumber(level);
        return level;
    }
}
