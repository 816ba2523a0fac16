namespace Tavik.Game;

/// <summary>Shows the player's A/B segment in the label on its object.</summary>
public sealed class UIABTestSegmentFeedback : Component
{
    protected override void OnStart() => ((Label)Node).Text = TitleData.actualABTestSegment.segment;
}
