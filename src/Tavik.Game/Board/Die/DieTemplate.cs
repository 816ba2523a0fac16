/*
 * Builds the die's node tree inside a fenced physics space and exposes the nodes and components
 * that the mover drives. A real throw is run by CNewDice through the rigid body, and the face
 * whose sensor touches the ground gives the value. A forced throw plays one of six clips instead,
 * and its Rested event reaches the mover through CForceDiceThrow. Both kinds share Bounce for
 * sound and dust, and CatchDie for the pad under the die.
 */
namespace Tavik.Game;

/// <summary>The die, in a physics space that goes wherever the token goes.</summary>
sealed class DieTemplate
{
    const float Side = 1.15f;
    const float HoverHeight = 3.5f;
    const string Rested = "Rested";

    /// <summary>Where each value's pips point on a die at rest with its faces in their usual order, as a turn of the +Z face.</summary>
    static readonly Vector3[] FaceTurns = [new(0, 0, 0), new(0, 90, 0), new(90, 0, 0), new(-90, 0, 0), new(0, -90, 0), new(0, 180, 0)];

    /// <summary>The turn of the whole die that brings each of those faces to the top.</summary>
    static readonly Vector3[] FaceUpTurns = [new(-90, 0, 0), new(0, 0, 90), new(180, 0, 0), new(0, 0, 0), new(0, 0, -90), new(90, 0, 0)];

    /// <summary>
    /// Adds one trigger per entry of FaceUpTurns, named by value and not by index: index 2 becomes
    /// Force3, which ends in the turn (180, 0, 0). The order of that table therefore has to match
    /// FaceTurns.
    /// </summary>
    static readonly AnimatorGraph ForcedThrows = FaceUpTurns.Index().Aggregate(
        new AnimatorGraph("Waiting", new Clip(0)),
        (graph, face) => graph.Trigger($"Force{face.Index + 1}", Tumble(face.Item, face.Index), holds: true, blend: 0));

    public DieTemplate(Node token, Node lookTarget, Label resultText)
    {
        var smoke = new ParticleEmitter(Effects.Poof).Hidden();
        var poof = new ParticleEmitter(Effects.Stars).Hidden();
        var spinSound = new Node("Spin sound").With(new AudioSource(Sfx.DieSpinLoop) { PlayOnEnable = true, Volume = 0.35f });
        var body = new RigidBody(new(Side)) { Bounciness = 0.38f, Friction = 0 };
        var relay = new CForceDiceThrow();

        // CNewDice stores this position when it is created, and Reset brings the die back to it.
        // The clips' heights are also measured from here.
        Die = new Node("Die").At(0, HoverHeight).Hidden().Holding(new MeshNode(DieModel.Body).Scaled(Side), spinSound);
        // It starts disabled, so its clips do not pose the die while the wobble or the body moves
        // it. A clip causes no collisions, so its bounce events call Bounce with a fixed speed of
        // 6.
        Animator = new Animator(ForcedThrows) { Enabled = false, AlwaysPoses = true }
            .On(Rested, relay.EndForceThrow)
            .On(Sfx.DieBounce, () => Bounce(6));
        body.Bumped += Bounce;
        var wobble = new CSimpleDiceRotation { _rotationDirection = new(0, 1.6f, 0.5f), smoothTime = 0.4f, _incrementSpeed = 1.2f };
        // Die has to be assigned before this, because the initializer below already attaches faces
        // and audio sources to it. The body goes on the same node because CNewDice fetches it from
        // there.
        Die.With(body, relay, Animator, wobble, new CNewDice
        {
            _waitingResultMaxTime = 0.25f,
            _changeValuesDelay = 0.22f,
            _diceSides = [.. FaceTurns.Select(AddFace)],
            _dicePosibleValuesPool = [1, 2, 3, 4, 5, 6],
            _resultText = resultText,
            _diceParticle = smoke,
            _diceParticle2 = poof,
            _spinningASource = spinSound,
            _rollingASource = Die.Attach(new AudioSource(Sfx.DieRoll)),
            _hitASource = Die.Attach(new AudioSource(Sfx.DieThrow)),
            _lookTarget = lookTarget,
        });

        var space = new Node("Dice space").With(DiceZone.Fenced());
        Zone = space.Add(new Node("Dice zone").At(DiceZone.Centre).Hidden()).Attach(new DiceZone { _space = space });
        space.Add(new MeshNode(DieModel.Pad).Scaled(0.001f).EachFrame(CatchDie));
        // The tag is what the face sensors look for. This collider's top lies at height 0, level
        // with the floor of the fenced space.
        space.Holding(Die, new Node("Ground") { Tag = CDiceSide.GroundTag }.With(new Collider(new(30, 2, 30), -Vector3.UnitY)));
        // The smoke and poof stay outside the die, since CNewDice plays the smoke while the die is
        // being hidden and a child would vanish with it.
        Root = new Node("Dice").Holding(space.With(new Carried(token)), smoke, poof);
    }

    public Node Root { get; }

    public Node Die { get; }

    public Animator Animator { get; }

    public DiceZone Zone { get; }

    /// <summary>A throw with three bounces that ends at rest in a turn. It is about as long as a real one.</summary>
    static Clip Tumble(Vector3 rest, int variant)
    {
        // The height of a resting die's centre relative to the hover height: 1.15 / 2 - 3.5 =
        // -2.925.
        const float Floor = Side / 2 - HoverHeight;
        // Gives -0.5, 0 or 0.5 sideways, repeating after three variants, so that the six clips do
        // not all land alike.
        var drift = (variant % 3 - 1) * 0.5f;
        var yaw = new Vector3(0, variant * 23 - 50, 0);
        // The low points of the second Move fall at 0.75, 1.35 and 1.7 seconds, where the bounce
        // events are, so change them together. The first two stay a little above the floor because
        // a cube still turning reaches lower than half its side. The extra 720 and 360 degrees are
        // whole turns, which add spin but leave the final pose as it was.
        return new Clip(3.1f)
            .Move("", (1.9f, drift, 0, 3.8f, Ease.Out))
            .Move("", (0.15f, 0, 0.25f, 0, Ease.Out), (0.75f, 0, Floor + 0.15f, 0, Ease.In), (1.05f, 0, Floor + 0.9f, 0, Ease.Out),
                (1.35f, 0, Floor + 0.1f, 0, Ease.In), (1.52f, 0, Floor + 0.3f, 0, Ease.Out), (1.7f, 0, Floor, 0, Ease.In))
            .Turn("", (1.75f, rest + yaw + new Vector3(720, 0, 360), Ease.Out))
            .Event(0.75f, Sfx.DieBounce)
            .Event(1.35f, Sfx.DieBounce)
            .Event(1.7f, Sfx.DieBounce)
            .Event(3.1f, Rested);
    }

    /// <summary>Spreads the pad under the falling die, which so has something to lie on even over a river.</summary>
    void CatchDie(Node pad, float seconds)
    {
        // The pad opens once the die is below 3.1 and takes about a quarter of a second. It
        // follows the die only while landing, so afterwards it shrinks where it lay.
        var landing = Die.Active && Die.Position.Y < HoverHeight - 0.4f;
        pad.UniformScale = Maths.MoveTowards(pad.UniformScale, landing ? 1 : 0.001f, 4 * Time.Delta);
        pad.Euler = new(0, seconds * 40, 0);
        if (landing)
            pad.Position = Die.Position with { Y = 0 };
    }

    /// <summary>
    /// Bumps slower than 1.5 are ignored, which keeps a settling die quiet. Dust grows with speed
    /// up to full strength at 8, so a forced throw's 6 gives 0.75.
    /// </summary>
    void Bounce(float speed)
    {
        if (speed < 1.5f)
            return;
        Audio.PlayVaried(Sfx.DieBounce);
        Effects.Dust.PlayAt(Die.WorldPosition - Vector3.UnitY * Side / 2, Math.Min(1, speed / 8));
    }

    /// <summary>
    /// Pips and sensor share one turned node and sit on opposite sides of it. Index 0 gives value
    /// 1, with its pips toward +Z and its sensor at Z -0.575.
    /// </summary>
    CDiceSide AddFace(Vector3 turn, int index)
    {
        var pips = new MeshNode(DieModel.Pips(index + 1)).Scaled(Side);
        var sensor = new Node("Sensor").At(0, 0, -Side / 2).With(new Trigger(CDiceSide.GroundTag, 0.06f));
        Die.Add(new Node("Face") { Euler = turn }.Holding(pips, sensor));
        return sensor.Attach(new CDiceSide { _sideValue = index + 1, _valueText = pips });
    }

    /// <summary>
    /// Only the position is copied, so the yaw set by DiceZone.PlaceAt survives. These are local
    /// positions, so the Dice root has to keep the same frame as the token's parent.
    /// </summary>
    sealed class Carried(Node token) : Component
    {
        protected override void OnLateUpdate() => Node.Position = token.Position;
    }
}
