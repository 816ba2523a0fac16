namespace Tavik.Art;

/// <summary>A living character, standing on its origin and facing +Z. Its own transform is free for the scene to use.</summary>
public sealed class Figure : Node
{
    /// <summary>How far short of its opponent's middle a charging figure's front stops.</summary>
    const float StandOff = 1.25f;

    readonly Blueprint blueprint;
    readonly Dictionary<string, Node> joints = [];
    readonly List<(Node Node, Func<string, bool> ShownIn)> props = [];
    readonly Rail dash = new(Joints.Dash);
    readonly Rail flight = new(Joints.Flight);
    readonly Node turntable = new();
    readonly MeshNode? face;
    readonly float phase;
    string? dressedFor;
    float audience;
    float turnedOut;

    internal Figure(string name, Blueprint blueprint, float phase = 0) : base(name)
    {
        (this.blueprint, this.phase) = (blueprint, phase);
        Add(new Node { Children = [dash, flight] }.Scaled(blueprint.Size));
        Shadow = dash.Load.Add(new BlobShadow(blueprint.Girth));
        joints[Joints.Root] = dash.Load.Add(turntable).Add(new Node(Joints.Root));
        joints[Joints.Hips] = joints[Joints.Root].Add(new Node(Joints.Hips).At(0, blueprint.Hips));
        joints[Joints.Missile] = flight.Load.Add(new Node(Joints.Missile));
        foreach (var part in blueprint.Parts)
            Assemble(part);

        var headCentre = blueprint.Face?.Design.Skull.Centre ?? new(0, blueprint.Hips, 0);
        Head = Socket(blueprint.Face?.Parent ?? Joints.Hips, headCentre);
        Chest = Socket(Joints.Hips, new(0, blueprint.Hips + 0.15f, 0.2f));
        if (blueprint.Face is var (parent, design))
            face = joints[parent].Add(new MeshNode(design.MeshFor(Art.Mood.Calm), FaceDesign.Material).At(-blueprint.PivotOf(parent)));

        Distance = 4;
        Animator = Attach(new Animator(blueprint.Repertoire.Graph) { Phase = phase });
        Attach(new Dresser(this));
        Dress(0.5f);
    }

    public Animator Animator { get; }

    /// <summary>From the ground to the top of its head or hat, at rest.</summary>
    public float Height => blueprint.Height * blueprint.Size;

    public float Radius => blueprint.Girth * blueprint.Size;

    /// <summary>The middle of the head, moving with it.</summary>
    public Node Head { get; }

    public Node Chest { get; }

    /// <summary>The weapon hand, or the head of whatever has no hands.</summary>
    public Node Hand => joints.GetValueOrDefault(Joints.Hand, Head);

    /// <summary>Whatever it has thrown or cast, in flight: the place for a trail.</summary>
    public Node Missile => joints[Joints.Missile];

    public BlobShadow Shadow { get; }

    /// <summary>The magic that an enemy is casting right now, if any.</summary>
    public Sorcery? Casting => Animator.State.StartsWith("MAttack", StringComparison.Ordinal) ? blueprint.Sorcery : null;

    /// <summary>How far ahead the opponent stands, in the figure's own space. Charges and missiles go that far.</summary>
    public float Distance
    {
        get;
        set
        {
            field = value;
            dash.Length = Math.Max(0.1f, value - Radius - StandOff) / blueprint.Size;
            flight.Length = Math.Max(0.1f, value) / blueprint.Size;
        }
    }

    /// <summary>An expression to wear whatever the motion.</summary>
    public Mood? Mood { get; set; }

    /// <summary>
    /// Turns toward an opponent, given in the parent's space, and takes its distance. Like an actor, it keeps partly turned
    /// to the audience on the +Z side, so that its face is seen.
    /// </summary>
    public Figure Facing(Vector3 opponent)
    {
        var way = (opponent - Position) with { Y = 0 };
        Rotation = Maths.LookRotation(way);
        Distance = way.Length() / UniformScale;
        audience = -float.RadiansToDegrees(MathF.Atan2(way.X, way.Z));
        foreach (var ward in joints.GetValueOrDefault(Joints.Ward)?.Children ?? [])
            ward.Euler = new(0, audience * 0.25f, 0);
        TurnOut(1);
        return this;
    }

    /// <summary>Holds one moment of a state, for a picture.</summary>
    public Figure Posed(string state, float time, Mood? mood = null)
    {
        Mood = mood;
        Animator.Freeze(state, time);
        TurnOut(1);
        Dress(0.5f);
        return this;
    }

    void Assemble(BodyPart part)
    {
        var node = part.Drawings.Count > 0 ? new MeshNode(part.Mesh, part.Material) : new Node();
        joints[part.Parent].Add(node.Named(part.Name).At(part.Pivot - blueprint.PivotOf(part.Parent)));
        if (part.ShownIn is { } shownIn)
            props.Add((node, shownIn));
        else
            joints[part.Name] = node;
    }

    Node Socket(string joint, Vector3 place) => joints[joint].Add(new Node("Socket").At(place - blueprint.PivotOf(joint)));

    void TurnOut(float amount)
    {
        var share = blueprint.Repertoire.MoodOf(Animator.State) switch { Art.Mood.Fierce => 0.3f, Art.Mood.Happy => 0.85f, _ => 0.52f };
        turnedOut = Maths.Lerp(turnedOut, audience * share, amount);
        turntable.Euler = new(0, turnedOut, 0);
    }

    void Dress(float sinceBlink)
    {
        var mood = Mood ?? blueprint.Repertoire.MoodOf(Animator.State);
        face?.Mesh = blueprint.Face!.Value.Design.MeshFor(mood == Art.Mood.Calm && sinceBlink < 0.12f ? Art.Mood.Asleep : mood);
        if (dressedFor == Animator.State)
            return;
        dressedFor = Animator.State;
        foreach (var (node, shownIn) in props)
            node.Active = shownIn(dressedFor);
    }

    /// <summary>Keeps the face and the props in step with the animator.</summary>
    sealed class Dresser(Figure figure) : Component
    {
        const float BlinkPeriod = 3.3f;

        float sinceBlink = 0.5f + figure.phase * 2.5f;

        protected override void OnCreate() => Enabled = World.Current.IsDrawn;

        protected override void OnLateUpdate()
        {
            if (figure.Animator.Enabled)
                sinceBlink = (sinceBlink + Time.Step) % BlinkPeriod;
            figure.Dress(sinceBlink);
            figure.TurnOut(Maths.Damp(12, Time.Delta));
        }
    }
}
