/*
 * Draws the flight from the animator's state and the time, worked out afresh by Pose in each
 * frame. Take-off and landing fly the boat over the village; between them Cross flies it over the
 * map, which hangs under a node 900 units away, and the curtain covers both changes of place.
 * Course, Circling and the three sea shots work in the map's coordinates, and Cross adds SeaOrigin
 * once. The time given to Pose has to run with the Crossing clip, whose events are meant for the
 * shots chosen here.
 */
using static Tavik.Art.FlightAnimation;

namespace Tavik.Art;

/// <summary>The pictures of the flight from one village to the next. It stands on the village's origin and follows its animator.</summary>
public sealed class FlightShow : Node
{
    const float CloseUpAt = 7.2f;
    const float ApproachAt = 10.4f;
    const float CircleRadius = 9;
    const float CircleHeight = 7;

    static readonly Vector3 SeaOrigin = new(0, 0, 900);
    static readonly Vector3[] Climb = [Mooring, new(1.6f, 2.6f, 13.4f), new(2.6f, 7, 8), new(0.5f, 11, -4), new(-3, 16, -26)];
    static readonly Vector3[] Descent = [new(5, 15, -26), new(-1, 10, -8), new(-2.8f, 7, 6), new(-2.6f, 2.4f, 12.8f), Mooring];

    /// <summary>
    /// Field of view and shadow distance equal those of VillageLayout's camera, so the take-off
    /// starts from the same picture.
    /// </summary>
    readonly Camera camera = new("Flight camera") { Priority = 10, FieldOfView = 50, Near = 1, ShadowDistance = 62 };
    readonly CrewedBoat boat = new();
    readonly CloudCurtain curtain = new();
    readonly Node sea;
    readonly Node gulls;
    readonly Widget title;
    readonly Vector3 origin;
    readonly Vector3 destination;
    readonly Vector3[] crossing;

    public FlightShow(int from, Node map, int canvasOrder) : base("Flight")
    {
        (origin, destination) = (Archipelago.CentreOf(from), Archipelago.CentreOf(from + 1));
        // The path ends at Circling(0), the point where Course goes over to circling, so the boat
        // does not jump there. Circling reads destination, which must be set first.
        crossing =
        [
            origin + new Vector3(-8, 2, 8), origin + new Vector3(3, 4, 9), origin + new Vector3(13, 7, 1), origin + new Vector3(5, 10, -7),
            destination + new Vector3(-12, 9, 16), destination + new Vector3(-7, 7.5f, 11), Circling(0),
        ];
        sea = Add(new Node("Open sea").At(SeaOrigin).Hidden().Holding(map, new Node().At(origin).Holding(
            new Node().At(0, 8).With(new Fireworks(new(6, 2, 3))))));
        title = Title(from + 1).Hidden();
        boat.Add(new ParticleEmitter(Effects.Trail) { Tint = Palette.Cream }.At(0, 0.9f, -2.4f).Scaled(2));
        gulls = boat.Add(Flock.Create(Palette.White).At(0, 2.6f).Scaled(1.35f));
        this.Holding(camera, boat, new Canvas("Flight", canvasOrder).Holding(title, curtain));
        Animator = Attach(new Animator(Graph))
            .On(IntoTheClouds, () => Audio.Play(Sfx.Whoosh))
            .On(ShowOff, () => boat.Hero.Animator.SetTrigger("Dance"))
            .On(Sighted, () => Challenge(map.Descendants().OfType<IslandModel>().ElementAtOrDefault(from + 1)));
        this.EachFrame((_, time) => Pose(time));
    }

    /// <summary>Where the boat waits in a village.</summary>
    public static Vector3 Mooring => VillageLayout.Landing + new Vector3(0, 0.7f, -0.4f);

    public static float MooringYaw => 72;

    public Animator Animator { get; }

    static Widget Title(int village) => new Widget("Destination").Wide(330).Top(150).Pivoted().PoppingIn().Holding(
        Ui.Text(village < VillageArt.Count ? "Next stop" : "All eight are free", Fonts.Heading).Top(),
        Ui.Ribbon(village < VillageArt.Count ? Places.All[village].Name : "Homeward!", Hue.Orange, 900, 190).Top(80),
        Ui.Text(village < VillageArt.Count ? Places.All[village].Description : "The whole harbour is waiting for you.").Wide(60, 40)
            .Top(280));

    /// <summary>
    /// The island is looked up by its position among the map's islands, so the map must hold them
    /// in order. After the last village the index is 8, none is found, and a sparkle sounds in
    /// place of the roar.
    /// </summary>
    static void Challenge(IslandModel? island)
    {
        island?.Boss.Animator.SetTrigger("Roar");
        Audio.Play(island is null ? Sfx.Sparkle : Sfx.BossRoar);
    }

    /// <summary>
    /// Clamps, so callers may ask for points before the start or past the end; 0.5 on five points
    /// samples at 2, the middle one.
    /// </summary>
    static Vector3 Along(Vector3[] path, float progress) => Spline.Sample(path, Maths.Clamp01(progress) * (path.Length - 1));

    /// <summary>
    /// The factor 1.15 keeps the screen fully covered for about 0.06 seconds either side of the
    /// cut, so a frame need not fall exactly on it; 0.45 seconds away the cover is 0.
    /// </summary>
    static float Curtain(float secondsFromCut) => Maths.Clamp01(1.15f - Math.Abs(secondsFromCut) / CurtainSeconds * 1.15f);

    void Pose(float time)
    {
        var arriving = Animator.State == Arrive;
        // An arrival begins at sea and changes to the village at 0.45 seconds, when the curtain is
        // shut. Idle or Moor after the take-off time counts as no longer at sea and leads to
        // Leave.
        var atSea = arriving ? Animator.ClipTime < CurtainSeconds : time >= TakeOffSeconds && Animator.State is not (Moor or Idle);
        sea.Active = gulls.Active = atSea;
        title.Active = atSea && time > ApproachAt;
        curtain.Cover = Curtain(arriving ? Animator.ClipTime - CurtainSeconds : time - TakeOffSeconds);
        if (atSea)
            Cross(time);
        else if (arriving)
            PassOverVillage(Descent, Ease.Out(Maths.InverseLerp(CurtainSeconds, ArrivalSeconds - 0.2f, Animator.ClipTime)), landing: true);
        else if (time < TakeOffSeconds)
            PassOverVillage(Climb, Ease.In(time / TakeOffSeconds), landing: false);
        else
            Leave(Animator.State == Moor ? Animator.ClipTime / MooringSeconds : 1);
    }

    /// <summary>The crew goes ashore and the boat sails out of the picture.</summary>
    void Leave(float progress)
    {
        boat.Hero.Active = boat.Guide.Active = false;
        boat.Position = Mooring + new Vector3(12, 3, 3) * Ease.In(progress);
    }

    void PassOverVillage(Vector3[] path, float progress, bool landing)
    {
        var aloft = landing ? 1 - progress : progress;
        // The direction comes from points a little behind and ahead, with the climb cut to 0.3 so
        // that the boat does not pitch steeply.
        var heading = Maths.LookRotation((Along(path, progress + 0.02f) - Along(path, progress - 0.02f)) * new Vector3(1, 0.3f, 1));
        boat.Position = Along(path, progress);
        boat.Rotation = Quaternion.Slerp(Maths.Euler(new(0, MooringYaw, 0)), heading, Maths.Clamp01(aloft * 4));
        var follow = Ease.InOut(Maths.Clamp01(aloft * 1.5f));
        camera.Aimed(VillageLayout.Eye + new Vector3(0, -2, -12) * aloft,
            Vector3.Lerp(VillageLayout.Focus, boat.Position * new Vector3(0.6f, 1, 1), follow));
    }

    void Cross(float time)
    {
        var at = Course(time);
        var ahead = Course(time + 0.25f) - Course(time - 0.05f);
        boat.Position = SeaOrigin + at;
        boat.Rotation = Maths.LookRotation(ahead * new Vector3(1, 0.4f, 1));

        // The hero's dance at 8.6 seconds falls into the close-up and the boss's roar at 11.8 into
        // the approach; move these limits and the clip's events together.
        var (eye, focus) = time < CloseUpAt ? Farewell(time, at) : time < ApproachAt ? CloseUp(time, at, ahead) : Approach(time, at);
        camera.Aimed(SeaOrigin + eye, SeaOrigin + focus);
    }

    (Vector3 Eye, Vector3 Focus) Farewell(float time, Vector3 at) =>
        (origin + new Vector3(at.X * 0.3f + 2, 17 + time, 36), Vector3.Lerp(origin, at, 0.65f) + new Vector3(0, 2, 0));

    static (Vector3 Eye, Vector3 Focus) CloseUp(float time, Vector3 at, Vector3 ahead)
    {
        // The offset is turned by the level heading, so the camera stays beside the boat while
        // sliding from 1 to 7.4 along it.
        var abeam = new Vector3(-12.5f, 4.4f, (time - CloseUpAt) * 2 + 1);
        return (at + Vector3.Transform(abeam, Maths.LookRotation(ahead with { Y = 0 })), at + new Vector3(0, 2.6f, 0));
    }

    (Vector3 Eye, Vector3 Focus) Approach(float time, Vector3 at)
    {
        var distance = 40 - 9 * Ease.Out(Maths.InverseLerp(ApproachAt, 15, time));
        return (destination + new Vector3(0, 15, distance), destination + new Vector3((at.X - destination.X) * 0.35f, 7, 0));
    }

    /// <summary>
    /// The path takes from 4 to 11 seconds; then circles of 42 degrees a second, about 8.6 seconds
    /// a round, last until the state changes.
    /// </summary>
    Vector3 Course(float time) => time < ApproachAt + 0.6f
        ? Along(crossing, Maths.InverseLerp(TakeOffSeconds, ApproachAt + 0.6f, time))
        : Circling((time - ApproachAt - 0.6f) * 42);

    Vector3 Circling(float degrees) =>
        destination + new Vector3(Maths.Sin(degrees) * CircleRadius * 0.8f, CircleHeight, Maths.Cos(degrees) * CircleRadius);
}
