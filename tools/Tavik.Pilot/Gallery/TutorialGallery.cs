/*
 * Lets a Newcomer play the tutorials and photographs each step on the way, after a separate run
 * through the story dialogs. Newcomer hands its next target to Photograph, which names the picture
 * from the current step and skips names already taken. The three tutorials run on one player, in
 * order. The hatching egg at step 107 is photographed by time instead.
 */
using Tavik.Game;

namespace Tavik.Piloting;

/// <summary>Every dialog, hand and info page of the three tutorials, as a new player meets them, and a few pages of the story.</summary>
sealed class TutorialGallery : IGallerySection
{
    public void Shoot(Studio studio)
    {
        ShootStory(studio);

        using var player = studio.Launch(Players.New);
        HashSet<string> taken = [];
        // Photograph captures this variable, so it must have a value before the method can be
        // passed to the constructor's initializer.
        Newcomer newcomer = null!;
        newcomer = new(player) { Considering = Photograph };
        newcomer.PlayToStep((int)FTUEStep.STEP107);
        foreach (var moment in (string[])["egg", "hatched"])
        {
            player.Wait(1.5f);
            studio.Shoot($"107-{moment}", player);
        }

        newcomer.PlayMainTutorial();
        newcomer.PlayLootBoxTutorial();
        newcomer.PlayPetTutorial();

        void Photograph(Target invitation)
        {
            // The order of the cases matters: the pet tutorial comes last, so its step wins even
            // if BoxStep is still above zero. Step 7 of the main tutorial gives "007"; an info
            // page adds its parent's name, as several pages can share a step.
            var name = (newcomer.PetStep, newcomer.BoxStep, newcomer.Step) switch
            {
                ( > 0, _, _) => $"pet-{newcomer.PetStep}",
                (_, > 0, _) => $"box-{newcomer.BoxStep}",
                _ when invitation.Node.Name == "Info page" => $"{newcomer.Step:000}-{Slug(invitation.Node.Parent!.Name)}",
                _ => $"{newcomer.Step:000}",
            };
            if (!taken.Add(name))
                return;

            player.Wait(invitation.Node.Name.EndsWith("dialog", StringComparison.Ordinal) ? 2.2f : 1);
            studio.Shoot(name, player);
        }
    }

    /// <summary>
    /// Keeps only letters and hyphens, so "Page 2: Gold!" becomes "page--gold". Titles that differ
    /// only in digits get the same name.
    /// </summary>
    static string Slug(string title) => string.Concat(title.Replace(' ', '-').Where(c => c == '-' || char.IsLetter(c))).ToLowerInvariant();

    static void ShootStory(Studio studio)
    {
        if (!studio.Wants("story"))
            return;

        // Each village gets a fresh player with one building short of 10, so that a single Build
        // brings up the story dialog.
        foreach (var village in Enumerable.Range(1, 7))
        {
            using var player = studio.Launch(Players.InVillage(village).WithBuildings(10, 10, 10, 10, 8) with { Gold = 9_000_000 });
            player.GoToVillage();
            player.Build(4);
            player.WaitFor("Story dialog");
            player.Wait(2.2f);
            studio.Shoot($"story-{village}", player);
        }
    }
}
