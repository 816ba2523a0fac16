using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Kelmora.Engine;

/// <summary>
/// Simulates the rigid bodies among its object's children, in that object's own space, so the whole space may be carried about.
/// It steps at a fixed rate in game time, and only while a body is moving.
/// </summary>
public sealed class PhysicsSpace(float gravity = 9.81f) : Component
{
    const float StepLength = 1f / 120;

    readonly List<(Vector3 Centre, Vector3 Size, float Friction)> walls = [];
    Jitter2.World? simulation;
    float owed;

    internal List<RigidBody> Bodies { get; } = [];

    internal Jitter2.World Simulation => simulation ??= Build();

    /// <summary>Adds an immovable box: a floor or a fence. Of two things that touch, the rougher one decides the friction.</summary>
    public PhysicsSpace Wall(Vector3 centre, Vector3 size, float friction = 0.6f)
    {
        walls.Add((centre, size, friction));
        return this;
    }

    protected override void OnUpdate()
    {
        if (!Bodies.Exists(static body => body.IsSimulated && !body.IsSleeping))
            return;
        for (owed += Time.Delta; owed >= StepLength; owed -= StepLength)
            Simulation.Step(StepLength, multiThread: false);
        Bodies.ForEach(static body => body.FollowSimulation());
    }

    protected override void OnDestroy() => simulation?.Dispose();

    Jitter2.World Build()
    {
        // The regular solver orders its contacts differently from run to run, and a seed would not replay.
        var built = new Jitter2.World { Gravity = new(0, -gravity, 0), SolveMode = Jitter2.SolveMode.Deterministic };
        foreach (var (centre, size, friction) in walls)
        {
            var wall = built.CreateRigidBody();
            wall.AddShape(new BoxShape(size));
            wall.Position = centre;
            wall.Friction = friction;
            wall.MotionType = MotionType.Static;
        }

        return built;
    }
}
