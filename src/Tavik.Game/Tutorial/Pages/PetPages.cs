/*
 * Builds the hatching show and the pages about the first pet and the pets still to be found. The
 * hatching is driven by two linked parts: a timed animation triggers the egg, and the egg's Crack
 * event reveals the chick.
 */
namespace Tavik.Game;

/// <summary>The first pet's hatching, and the two pages that follow it.</summary>
static class PetPages
{
    public const string FirstPet = "pet_001";
    /// <summary>
    /// The main script waits this long in its hatching step, and Hatching fits its animation to the
    /// same length.
    /// </summary>
    public const float HatchingSeconds = 5.5f;

    /// <summary>
    /// Looked up again at each use. The pet's data must exist, as nothing here handles a null.
    /// </summary>
    static CPetData Pip => AssetManager.Instance.GetPetData(FirstPet)!;

    public static InfoPage Stats() => new(
        $"Meet {Pip._petName}", Hue.Pink,
        $"{Pip._petName} follows you into every battle, and *heals you* a little after each turn.",
        "Every win earns it experience. *Level it up* to make it stronger, and fluffier.",
        Ui.DarkWell(820, 170).At(0, -235).Holding(
            Ui.Icon(Icons.Heal, 120).Left(30),
            Ui.Text(Pip._moveName, 52, TextAlign.Left).Left(180, -30),
            Ui.Text($"+{Pip.PowerAt(1)} health a turn", Fonts.Normal.Colored(Hue.Green.Light), TextAlign.Left).Left(180, 32)),
        Growth(1, -300, 230),
        Ui.Icon(Icons.ArrowRight, 60).At(-172, 265),
        Growth(2, -40, 290),
        Ui.Icon(Icons.ArrowRight, 60).At(108, 265),
        Growth(3, 255, 350));

    /// <summary>
    /// The text says five, while the grid draws one tile for each id in PetModels.Ids, so a new pet
    /// means changing both.
    /// </summary>
    public static InfoPage MorePets() => new(
        "More friends", Hue.Teal,
        "*Five more pets* are hiding out there, each with a trick of its own.",
        "They turn up as you reach more *checkpoints*. Take one along at a time.",
        new Grid(3, 260, 300, 22).Holding(PetModels.Ids.Select(Friend)));

    /// <summary>Plays whenever it is shown, and hides itself when it is over.</summary>
    public static Widget Hatching()
    {
        var egg = EggModel.Create();
        var chick = PetModels.Create(FirstPet, 1).Hidden();
        var cheers = new Widget().Fill().Hidden().Holding(
            Ui.Text($"It's {Pip._petName}!", Fonts.Banner.Sized(160)).At(0, -620).PoppingIn(0.1f), Burst.Confetti().At(0, -200));
        var show = new Widget("Hatching").Fill().Hidden().Holding(
            Ui.Dimmer(0.8f),
            Ui.Glow(1100),
            Ui.Rays(1300).Hidden().As(out var rays),
            new ModelView(-0.25f, 1.75f).Sized(860).At(0, -40).PoppingIn().Holding(egg, chick),
            cheers);

        // The chick, rays and cheers stay hidden until the egg's animator reports the crack, which
        // keeps the sounds and the reveal tied to the figure's own movement.
        egg.Animator.On(FigureEvents.Crack, () =>
        {
            Audio.Play(Sfx.EggCrack);
            Audio.Play(Sfx.Fanfare);
            rays.Active = cheers.Active = chick.Active = true;
            chick.Animator.SetBool("Victory", true);
            // The step of length 0 sets the starting size at once. Growth and movement then share
            // the same 0.6, and the chirp follows.
            chick.Animate().ScaleTo(0.3f, 0).ScaleTo(1.25f, 0.6f, Ease.OutBack).MoveTo(new Vector3(0, -0.45f, 0.5f), 0.6f).Then().Call(() => Audio.Play(Sfx.PetChirp));
        });
        // The parts add up to HatchingSeconds: 0.25 to fade in, 0.8 before the egg is triggered,
        // 4.2 for the hatching and 0.25 to fade out. The 1.3 taken off is the sum of the other
        // three, so change it along with them.
        return show.WhenShown(_ => show.Animate().FadeTo(0, 0).FadeTo(1, 0.25f).Then(0.8f).Call(() =>
        {
            Audio.Play(Sfx.ChestShake);
            egg.Animator.SetTrigger("Hatch");
        }).Then(HatchingSeconds - 1.3f).FadeTo(0, 0.25f).ThenHide());
    }

    /// <summary>
    /// Raising the picture by half its side puts its lower edge at 0 for any size, so the three
    /// forms stand on one line. Level 1 is written out for the first form; form 2 asks for
    /// EvolutionLevel(1), and form 3 for EvolutionLevel(2).
    /// </summary>
    static Widget Growth(int evolution, float x, float side) => new Widget().At(x, 215).PoppingIn(evolution * 0.15f).Holding(
        Ui.Icon(Portraits.Pet(FirstPet, evolution), side).At(0, -side / 2),
        Ui.Tag($"Level {(evolution == 1 ? 1 : PetRules.EvolutionLevel(evolution - 1))}", Hue.Pink, 190, 66).At(0, 50));

    /// <summary>
    /// Only the first pet counts as met, whatever the player owns. The others get a darkened
    /// picture and question marks in place of a name.
    /// </summary>
    static Widget Friend(string id, int place)
    {
        var met = id == FirstPet;
        return Ui.Tile(260, 300, met ? Hue.Teal : Hue.Slate).PoppingIn(0.1f + place * 0.08f).Holding(
            Ui.Icon(Portraits.Pet(id, 1), 220).At(0, -30).Tinted(met ? Color.White : Color.Black.WithAlpha(0.7f)),
            Ui.Text(met ? Pip._petName : "???", 46).Bottom(24));
    }
}
