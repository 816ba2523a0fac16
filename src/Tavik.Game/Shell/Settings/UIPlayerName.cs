namespace Tavik.Game;

/// <summary>Keeps the player's name in the label that it sits on, also through a rename.</summary>
public sealed class UIPlayerName : Component
{
    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate() => ((Label)Node).Text = PlayerProfile.name;
}
