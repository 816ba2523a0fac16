namespace Tavik.Game;

/// <summary>Tells the mover when the animation of a forced throw has come to rest.</summary>
public sealed class CForceDiceThrow : Component
{
    public void EndForceThrow() => CPlayerMovement._instance.EndForceThrow();
}
