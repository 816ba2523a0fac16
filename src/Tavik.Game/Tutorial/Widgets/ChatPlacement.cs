namespace Tavik.Game;

/// <summary>Where a dialog stands, so that it covers nothing that it talks about.</summary>
public enum ChatPlacement
{
    /// <summary>At the foot of the screen, the speaker leaning over the box: where every page starts.</summary>
    Low,

    /// <summary>Lifted clear of what happens in the lower half of the screen.</summary>
    High,

    /// <summary>At the foot of the screen, with a small speaker inside the box, so that nothing above the box is covered.</summary>
    Tucked,
}
