/*
 * Follows a pet through the pets page: equipping, levelling, evolving, refusals by the server and
 * its place on the board. The tests act through the screen and then compare the page,
 * PlayerProfile, CPetManager and the server's copy. The thresholds are read from the game's
 * built-in content, so the tests move along with the balance of the game. Server.Operator.Edit
 * changes the stored player without telling the client, which is how a disagreement is produced.
 */
using Tavik.Art;

namespace Tavik.Game.Tests;

public class PetTests
{
    const string Fox = "pet_003";

    /// <summary>
    /// Index 0 holds what the step from level 1 to level 2 needs, in experience here and in gold
    /// below.
    /// </summary>
    static readonly int FirstExp = Server.GameContent.BuiltIn.Pets.General.neededExpPerLevel[0];
    static readonly int FirstPrice = Server.GameContent.BuiltIn.Pets.General.neededGold[0];

    static CPetManager Pets => CPetManager._instance;

    [Fact]
    public void APetIsEquippedKeptOverARelaunchAndRemoved()
    {
        using var player = Pilot.Launch(Players.InVillage(2).OwningPet(Fox, level: 2));
        // Half a second of latency means the page is being closed while the server has yet to
        // answer the choice.
        player.Network.Latency = 0.5f;
        player.OpenPet(Fox);
        player.Tap("Equip");
        player.Tap("Close");
        player.WaitToSee("Ember travels with you");
        Assert.Equal(Fox, player.OnServer.ActivePet);
        // Exactly one pet may stand on the board, and it must contain the fox's own node.
        Assert.NotNull(Assert.Single(player.World.Root.GetAll<CBoardPet>()).Node.TryFind(Fox));

        player.Relaunch();
        player.OpenPet(Fox);
        // The attack index is one less than the level: level 2 gives 1 here, and level 10 gives 9
        // in the next test.
        Assert.Equal(1, Pets.CombatPet!._petAttacksIndex);
        // The count spans the relaunch, so restoring the pet at the start must not select it once
        // more.
        Assert.Equal(1, player.Network.CountOf("selectPet"));

        player.Tap("Remove");
        player.Tap("Close");
        player.WaitToSee("Pick a pet");
        Assert.Equal("nothing", player.OnServer.ActivePet);
        Assert.Empty(player.World.Root.GetAll<CBoardPet>());
        Assert.Null(Pets.CombatPet);
    }

    [Fact]
    public void APetIsLevelledToTheTopAndEvolvesTwiceOnTheWay()
    {
        using var player = Pilot.Launch((Players.InVillage(2) with { Gold = 200_000 }).OwningPet(Fox, exp: 5000, active: true));
        List<int> evolvedAt = [];
        player.OpenPet(Fox);
        // An evolution is recognised by its music. The handler notes the level the profile has at
        // that moment, which is the level just reached.
        player.World.Audio.Played += name =>
        {
            if (name == Music.EvolutionCongratulations)
                evolvedAt.Add(PlayerProfile.pets[Fox].level);
        };

        // Nine steps lead from level 1 to level 10.
        for (var level = 1; level < 10; level++)
            player.LevelUpPet();

        Assert.Equal([4, 8], evolvedAt);
        // The first nine prices are those of the nine steps taken. Server and profile must both
        // have paid exactly their sum.
        var left = 200_000 - TitleData.petsGeneralData.neededGold[..9].Sum();
        Assert.Equal((10, left, left), (player.OnServer.Pets[Fox].Level, player.OnServer.Gold, PlayerProfile.sc));
        Assert.Equal(9, Pets.CombatPet!._petAttacksIndex);
        Assert.True(player.Sees("MAX") && !player.Sees("Evolves at") && !player.Sees("Level up"));
        // The evolution music must have given way to other music by the end.
        Assert.DoesNotContain("Evolution", player.World.Audio.CurrentMusic!.Name);
        player.ClosePets();
        player.WaitToThrow();
        Assert.False(UIPetAlertIconCheck._instance._alertIcon.Active);
    }

    [Fact]
    public void TheLevelUpScreenEndsOnTheExperienceThatThePetsPageShows()
    {
        const int carried = 20;
        // The gold covers exactly one level, and the experience exceeds the need by 20, which must
        // be carried over.
        using var player = Pilot.Launch((Players.InVillage(2) with { Gold = FirstPrice }).OwningPet(Fox, exp: FirstExp + carried));
        player.OpenPet(Fox);
        player.Tap("Level up");
        player.WaitToSee("Level 2");
        player.Wait(1);
        // The carried 20 is now set against the need of level 2, at index 1, and no longer against
        // the one just met.
        var expected = $"{carried}/{TitleData.petsGeneralData.neededExpPerLevel[1]}";
        Assert.True(player.Sees("LEVEL UP!") && player.Sees(expected), expected);

        // The Close button of the pet page shows that the level-up screen has gone. The same
        // figures must then stand on the page.
        player.WaitFor("Close", within: "Pet");
        Assert.Equal(carried, PlayerProfile.pets[Fox].exp);
        Assert.True(player.Sees(expected));
    }

    /// <summary>
    /// One point of experience or one coin too few blocks the button. The last row also lacks a
    /// coin but is allowed, because the first level-up is free while its tutorial is open.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, true, false)]
    [InlineData(0, -1, true, false)]
    [InlineData(15, 0, true, true)]
    [InlineData(0, -1, false, true)]
    public void ALevelNeedsExperienceAndAfterTheFirstAlsoGold(int spareExp, int spareGold, bool tutorialDone, bool allowed)
    {
        var (exp, gold) = (FirstExp + spareExp, FirstPrice + spareGold);
        var setup = Players.InVillage(2) with { Gold = gold, Edit = stored => stored.Tutorial.LevelledFirstPet = tutorialDone };
        using var player = Pilot.Launch(setup.OwningPet(Fox, exp: exp));
        player.WaitToThrow();
        // The alert looks at experience alone, so it is lit in the second row although the gold
        // does not suffice.
        Assert.Equal(spareExp >= 0, UIPetAlertIconCheck._instance._alertIcon.Active);

        player.OpenPet(Fox);
        player.WaitToSee(tutorialDone ? Kelmora.Utils.Utils.GetFormattedNumber(FirstPrice) : "FREE");
        player.Wait(0.5f);
        Assert.Equal(allowed, player.CanTap("Level up"));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 2)]
    public void ARefusedLevelUpRestartsTheGameOnlyDuringItsTutorial(bool tutorialDone, int logins)
    {
        var setup = Players.InVillage(2) with { Edit = stored => stored.Tutorial.LevelledFirstPet = tutorialDone };
        using var player = Pilot.Launch(setup.OwningPet(Fox, exp: FirstExp));
        player.OpenPet(Fox);
        var gold = PlayerProfile.sc;
        // Lowers the experience on the server only. The client still believes the level can be
        // bought and offers the button, and the server then refuses.
        player.Server.Operator.Edit(player.PlayerId, stored => stored.Pets[Fox].Exp = 7);
        player.Tap("Level up");
        // After the tutorial the page corrects itself in place. During it the game logs in a
        // second time, so the wait lasts until the board is playable again.
        player.WaitUntil(() => tutorialDone ? player.Sees($"7/{FirstExp}") : player.Logins() > 1 && player.CanThrow());

        // In both cases the refused level costs no gold and the client takes over the server's 7.
        Assert.Equal((logins, gold, 7), (player.Logins(), PlayerProfile.sc, PlayerProfile.pets[Fox].exp));
    }

    [Fact]
    public void APetThatIsNotOwnedCanOnlyBeReadAbout()
    {
        using var player = Pilot.Launch(Players.InVillage(1));
        player.OpenPet("pet_006");
        player.WaitToSee("Not met yet");
        // The power at level 1 is shown even for a pet that has not been met.
        Assert.True(player.Sees($"+{Pets.GetPetData("pet_006")!.PowerAt(1)}%"));
        Assert.Equal("Close", Assert.Single(player.Buttons).Node.Name);
    }

    /// <summary>Boards where the road runs away from the camera: straight on, and slanting either way.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(7)]
    public void ThePetWaitsBesideTheHeroWhenTheBoardIsLoadedAsAfterAWalk(int chapter)
    {
        // Chapter 3, for example, starts on node 3 * 5 + 3 = 18. Chapter 0 is launched as village
        // 1, as the lower limit asks, and the edit then sets the completed villages back to 0.
        using var player = Pilot.Launch(Players.InVillage(Math.Max(1, chapter)).StandingOn(chapter * 5 + 3) with
        {
            Edit = server => server.CompletedVillages = chapter,
        });
        player.WaitToThrow();
        player.Wait(1);
        // Checked once as loaded and once after a walk, since the pet gets to its place in a
        // different way each time.
        AssertBesideTheHero("after loading");

        player.World.Invoke(() => CPlayerMovement._instance.ChangeCheatValue(1));
        player.PlayTurn();
        player.Wait(2);
        AssertBesideTheHero("after a walk");
    }

    /// <summary>On the screen: well to one side of the hero's feet, and not below them, where it would stand in front.</summary>
    static void AssertBesideTheHero(string when)
    {
        var figure = CBoardPet._instance.Node.Children[0];
        var feet = Camera.Main!.ToCanvas(CPlayerMovement._instance._token.WorldPosition)!.Value;
        // Taken relative to the feet, in canvas units, with Y growing downwards. A negative Y is
        // therefore higher on the screen, and up to 60 below the feet is still accepted.
        var pet = Camera.Main.ToCanvas(figure.WorldPosition)!.Value - feet;
        Assert.True(Math.Abs(pet.X) >= 100 && pet.Y <= 60, $"The pet stands at {pet} from the hero's feet {when}.");
    }
}
