/*
 * Builds the evolution scene and the clip that drives it. The clip addresses nodes and events by
 * name, so the names in Show and in Create must agree. CPetEvolutionAnimationManager puts the
 * figures under the two shape nodes and raises PetsSet, upon which Announce fills in the texts and
 * stars. The scene opens by night, BreakDay turns it to day at the reveal, and the last event
 * closes it.
 */
namespace Tavik.Game;

/// <summary>The evolution scene: the pet rises as light, wavers between its two shapes, and day breaks on the new one.</summary>
public static class PetEvolutionTemplate
{
    /// <summary>
    /// These four are seconds on the clip and must stay in ascending order. The keys, the events,
    /// Change and Whiteness all use them, so moving one keeps the parts in step.
    /// </summary>
    const float Rising = 1.2f;
    const float Wavering = 2.4f;
    const float Reveal = 5.2f;
    const float End = 9.6f;
    /// <summary>
    /// The floor for a shape's scale, which keeps it from reaching zero.
    /// </summary>
    const float Gone = 0.001f;
    const int Motes = 14;

    /// <summary>
    /// The clip runs 0.1 s past End, so the closing event at 9.6 falls inside it. Drive passes a
    /// fraction of the clip, which is multiplied by the length to get seconds: 0.5 becomes 4.85.
    /// </summary>
    static readonly Clip Show = new Clip(End + 0.1f)
        .Move("Lift", (Rising, 0, 0, 0), (Wavering, 0, 0.3f, 0), (Reveal, 0, 0.4f, 0), (Reveal + 0.7f, 0, 0, 0, Ease.OutBounce))
        .Turn("Lift", (Rising, 0, 0, 0), (Reveal, 0, 1800, 0, Ease.In))
        .Drive("Old shape", t => new() { Scale = new(Math.Max(Gone, 1 - Change(t * (End + 0.1f)))) })
        .Drive("New shape", t => new() { Scale = new(Math.Max(Gone, Change(t * (End + 0.1f)))) })
        .Scale("Halo", (0, 0.4f), (Reveal, 1.5f, Ease.In), (Reveal + 0.5f, 1))
        .Fade("Halo", (0, 0.2f), (Wavering, 0.8f))
        .Scale("Omen", (0, 0), (0.4f, 1, Ease.OutBack))
        .Fade("Flash", (0, 1), (0.5f, 0), (Reveal - 0.35f, 0), (Reveal - 0.05f, 1), (Reveal + 0.1f, 1), (Reveal + 0.7f, 0))
        .Event(0, "PlayDrumsMusic")
        .Event(Rising, "Rise")
        .Event(Reveal, "PlayCongratsMusic")
        .Event(End, "CloseAnimation");

    public static Widget Create()
    {
        var scene = new Widget("Pet evolution").Fill().Hidden().Holding(
            Ui.Page(Hue.Night).As(out var sky),
            Ui.Rays(1700).At(0, -40).As(out var rays),
            Ui.Glow(1000, Hue.Cyan.Light).Named("Halo").At(0, -110),
            new ModelView(-1.05f, 2.6f).Sized(1000, 1340).At(0, -60).Holding(
                new MeshNode(PetScenery.Altar),
                new Node("Lift").Holding(new Node("Old shape").As(out var before), new Node("New shape").As(out var after)),
                new ParticleEmitter(Effects.Magic).At(0, 0.2f, -0.5f).Scaled(0.7f)),
            new Twinkles().Fill(60, 260),
            new Widget("Night").Fill().As(out var night)
                .Holding(Enumerable.Range(0, Motes).Select(Mote))
                .Holding(Ui.Text("", Fonts.Title).Named("Omen").Sized(760, 220).At(0, -720).As(out var omen)),
            new Widget("Day").Fill().As(out var day).Holding(
                Ui.Text("EVOLVED!", Fonts.Banner.Sized(160)).At(0, -790).PoppingIn(0.3f),
                new Row(14).At(0, -645).As(out var stars).Holding(
                    Enumerable.Range(0, PetRules.LastEvolution).Select(i => Ui.Icon(Icons.Star, 120).PoppingIn(0.7f + i * 0.2f))),
                Ui.Ribbon("", Hue.Pink, 720, 170).At(0, 640).PoppingIn(0.5f).As(out var name),
                Ui.Text("", Fonts.Heading).Sized(940, 90).At(0, 790).PoppingIn(0.9f).As(out var praise),
                Burst.Confetti(900).At(0, -300)),
            new Box(Color.White, "Flash").Fill());

        // The figures become children of the nodes that the clip scales, so any pet can be cast
        // without touching the clip.
        var director = scene.Attach(new CPetEvolutionAnimationManager { _previousPetSpawnPos = before, _futurePetSpawnPos = after });
        director.PetsSet += Announce;
        // PlayCongratsMusic has two handlers, so the music and the daylight start together at the
        // reveal.
        var animator = scene.Attach(new Animator(Show)
            .On("PlayDrumsMusic", director.PlayDrumsMusic)
            .On("Rise", () => Audio.Play(Sfx.MagicCast))
            .On("PlayCongratsMusic", director.PlayCongratsMusic)
            .On("PlayCongratsMusic", BreakDay)
            .On("CloseAnimation", director.CloseAnimation));
        // BreakDay leaves the scene in daylight, so each showing has to start by setting night
        // again. The whiteness follows the clip's time, which keeps it in step with the swings.
        return scene.WhenShown(_ => Light(isDay: false))
            .EachFrame((_, _) => before.Flash = after.Flash = Color.White.WithAlpha(Whiteness(animator.ClipTime)));

        void Announce(PlayerPetBackendInfo pet)
        {
            name.Label.Text = AssetManager.Instance.GetPetData(pet.id)!._petName;
            omen.Text = $"{name.Label.Text} feels a strange tingle...";
            praise.Text = pet.evolution < PetRules.LastEvolution ? "Look who has grown!" : "All grown up, and so proud!";
            // SetPets builds new figures for each run, so their shadows must be switched off each
            // time.
            foreach (var figure in before.Children.Concat(after.Children).OfType<Figure>())
                figure.Shadow.Active = false;
            // Stars below the evolution are filled: at evolution 2 the first two are full and any
            // further ones empty.
            foreach (var (i, star) in stars.Children.Cast<Image>().Index())
                star.Sprite = i < pet.evolution ? Icons.Star : Icons.StarEmpty;
        }

        void Light(bool isDay)
        {
            sky.Sprite = Skin.Page(isDay ? Hue.Violet : Hue.Night);
            (rays.Active, day.Active, night.Active) = (isDay, isDay, !isDay);
        }

        void BreakDay()
        {
            Light(isDay: true);
            Audio.Play(Sfx.PetChirp);
            foreach (var figure in after.GetAll<Animator>())
                figure.SetBool("Victory", true);
        }
    }

    /// <summary>From the old shape at 0 to the new one at 1. It swings between them faster and faster.</summary>
    static float Change(float time)
    {
        // Runs from 0 at 2.4 s to 1 at 5.2 s and is held at those ends, so the old shape stands
        // alone before and the new one after.
        var progress = Maths.Clamp01(Maths.InverseLerp(Wavering, Reveal, time));
        // Squaring the progress speeds up the swings. Eleven half turns end on the new shape; an
        // even number would end on the old one. The factor 1.5 overshoots, so the clamp holds each
        // shape at full size for a moment. At 3.8 s the progress is 0.5, the angle 495 degrees and
        // the cosine about -0.71, which gives 1.56, clamped to 1.
        return Maths.Clamp01(0.5f - 1.5f * Maths.Cos(180 * 11 * progress * progress));
    }

    /// <summary>
    /// Climbs from 0 at 1.2 s to 1 at 2.4 s, so both shapes are plain white before they start to
    /// swap, and drops to 0 at the reveal.
    /// </summary>
    static float Whiteness(float time) => time < Reveal ? Maths.Clamp01(Maths.InverseLerp(Rising, Wavering, time)) : 0;

    /// <summary>A spark that spirals in on the pet again and again.</summary>
    static Image Mote(int index) => Ui.Icon(Skin.Sparkle, 110).Tinted((index % 2 == 0 ? Hue.Cyan : Hue.Gold).Light).EachFrame((mote, time) =>
    {
        // The share of the way still to go: it falls from 1 to 0 and wraps round, faster as time
        // passes. The index staggers the sparks, so at time 0 spark 1 starts at 0.382.
        var left = 1 - (time * time * 0.12f + time * 0.3f + index * 0.618f) % 1;
        // The sparks are spread evenly round the circle, and each turns through 200 degrees on its
        // way in.
        var angle = index * 360f / Motes + left * 200;
        // The radius shrinks from 680 to 0 around the point 110 above the middle, where the halo
        // sits.
        mote.Position = new(Maths.Cos(angle) * left * 680, Maths.Sin(angle) * left * 680 - 110, 0);
        // The second factor lets the sparks grow in during the first 1.2 s of a showing.
        mote.UniformScale = Ease.Arc(left) * Maths.Clamp01(time / Rising);
    });
}
