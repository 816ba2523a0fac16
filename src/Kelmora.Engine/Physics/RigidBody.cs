using Jitter2.Collision.Shapes;

namespace Kelmora.Engine;

/// <summary>A box that tumbles in its parent's <see cref="PhysicsSpace"/> from when it is launched until it is held.</summary>
public sealed class RigidBody(Vector3 size) : Component
{
    // Any shorter, and a box that is slowly tipping over its edge falls asleep there.
    static readonly TimeSpan RestBeforeSleep = TimeSpan.FromSeconds(1);

    PhysicsSpace space = null!;
    Jitter2.Dynamics.RigidBody? body;
    float bump;

    public float Friction { get; init; } = 0.6f;

    public float Bounciness { get; init; } = 0.3f;

    public bool IsSimulated => body is not null;

    public bool IsSleeping => body is { IsActive: false };

    public Vector3 Velocity => body?.Velocity ?? default;

    /// <summary>In radians a second.</summary>
    public Vector3 Spin => body?.AngularVelocity ?? default;

    /// <summary>The box struck something; the argument is its speed just before.</summary>
    public event Action<float>? Bumped;

    /// <summary>Hands the object to the simulation, from where it is.</summary>
    public void Launch(Vector3 velocity, Vector3 spin)
    {
        Hold();
        body = space.Simulation.CreateRigidBody();
        body.AddShape(new BoxShape(size));
        (body.Position, body.Orientation, body.Velocity, body.AngularVelocity) = (Node.Position, Node.Rotation, velocity, spin);
        (body.Friction, body.Restitution, body.DeactivationTime) = (Friction, Bounciness, RestBeforeSleep);
        body.BeginCollide += _ => bump = Math.Max(bump, Velocity.Length());
    }

    /// <summary>Takes the object out of the simulation and leaves it where it is.</summary>
    public void Hold()
    {
        if (body is not null)
            space.Simulation.Remove(body);
        body = null;
    }

    internal void FollowSimulation()
    {
        if (body is null)
            return;
        (Node.Position, Node.Rotation) = (body.Position, body.Orientation);
        if (bump > 0)
            Bumped?.Invoke(bump);
        bump = 0;
    }

    protected override void OnCreate()
    {
        space = Node.Parent!.Get<PhysicsSpace>();
        space.Bodies.Add(this);
    }

    protected override void OnDisable() => Hold();

    protected override void OnDestroy() => space.Bodies.Remove(this);
}
