namespace Tavik.Game;

/// <summary>Puts the not-enough-resources popup into the scene.</summary>
public sealed class UIPopUpsManager : Component
{
    public required Func<Node> _notEnoughResourcesTemplate;

    protected override void OnStart() => Node.Add(_notEnoughResourcesTemplate());
}
