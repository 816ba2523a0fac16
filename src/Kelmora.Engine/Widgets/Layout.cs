namespace Kelmora.Engine;

/// <summary>
/// Places its active children and grows to hold them. It is worked out whenever it is asked for, so it is never stale.
/// A child's position is an offset from its place, and its scale does not move its neighbours.
/// </summary>
public abstract class Layout : Widget
{
    /// <summary>Room around the children.</summary>
    public float Padding { get; set; }

    private protected Widget? ItemAt(int index) => Children[index] is Widget { Active: true } item and not Canvas ? item : null;
}
