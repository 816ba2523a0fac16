/*
 * Looks in each late update for a collider of the tag within the radius, and raises an event only
 * when touching begins or ends. Passing straight from one collider to another raises nothing.
 */
namespace Kelmora.Engine;

/// <summary>A sphere around an object that notices the colliders of one tag. The radius is in world units.</summary>
public sealed class Trigger(string tag, float radius) : Component
{
    public bool IsTouching { get; private set; }

    public event Action<Collider>? Entered;

    public event Action? Exited;

    /// <summary>
    /// Exited is not raised here, and a contact found after enabling again raises Entered anew.
    /// </summary>
    protected override void OnDisable() => IsTouching = false;

    protected override void OnLateUpdate()
    {
        var touched = FindContact();
        if (touched is not null == IsTouching)
            return;
        IsTouching = touched is not null;
        if (touched is null)
            Exited?.Invoke();
        else
            Entered?.Invoke(touched);
    }

    Collider? FindContact()
    {
        var centre = Node.WorldPosition;
        var colliders = Collider.Live;
        for (var i = 0; i < colliders.Count; i++)
        {
            if (colliders[i].Node.Tag == tag && Vector3.Distance(colliders[i].ClosestPoint(centre), centre) <= radius)
                return colliders[i];
        }

        return null;
    }
}
