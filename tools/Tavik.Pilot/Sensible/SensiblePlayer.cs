using Tavik.Game;
using Tavik.Server;

namespace Tavik.Piloting;

/// <summary>
/// Somebody who plays well, by taps alone, and finds the way from any screen to another throw.
/// Where there is no such way, the move ends with a <see cref="PilotException"/> that starts with "Stuck".
/// </summary>
public sealed partial class SensiblePlayer(Pilot player)
{
    /// <summary>The seconds of play in which the board must be reached; the whole tutorial fits.</summary>
    const float Stamina = 1500;

    /// <summary>The seconds after which a screen that offers nothing counts as locked.</summary>
    const float Boredom = 60;

    const float Glance = 0.25f;

    BattleRecord? battle;

    public Habits Habits { get; init; } = Habits.All;

    /// <summary>The village after whose boss the player builds and challenges no more, for a host that paces the chapters.</summary>
    public int LastVillage { get; init; } = GameContent.VillageCount;

    public List<BattleRecord> Battles { get; } = [];

    /// <summary>The throws outside the main tutorial.</summary>
    public int Throws { get; private set; }

    /// <summary>How often the player has left the game to wait for dice.</summary>
    public int Breaks { get; private set; }

    public bool HasSeenEnding { get; private set; }

    /// <summary>From anywhere: sees to the errands, waits for dice if need be, throws, and plays on until the board is at rest.</summary>
    public void PlayTurn()
    {
        RunErrands();
        Throw();
        ReturnToBoard();
    }

    /// <summary>From anywhere, by the shortest way, to a die in the air.</summary>
    public void Throw()
    {
        for (var attempt = 0; attempt < 10; attempt++)
        {
            ReturnToBoard();
            if (CDicesManager._instance._actualDices <= 0)
            {
                GetDice();
                continue;
            }

            player.Tap("Throw");
            if (player.TryWaitUntil(() => CPlayerMovement.Existing?._diceRolling == true, Glance))
            {
                Throws++;
                return;
            }
        }

        throw Stuck("a throw");
    }

    /// <summary>Finishes whatever is going on and closes whatever is open, until the board is at rest and the server has answered.</summary>
    public void ReturnToBoard()
    {
        var (calmLooks, idle) = (0, 0f);
        for (var played = 0f; calmLooks < 2; played += Glance)
        {
            if (played > Stamina || (idle += Glance) > Boredom)
                throw Stuck("the board");

            player.Wait(Glance);
            var buttons = player.Buttons;
            var next = player.Invitation(buttons) ?? (PlayerProfile.TutorialFinished ? buttons.WayOut() ?? WayToBoard(buttons) : null);
            calmLooks = next is null && IsAtRest(buttons) ? calmLooks + 1 : 0;
            if (next is null)
                continue;

            idle = 0;
            Accept(next);
        }
    }

    static Target? WayToBoard(IReadOnlyList<Target> buttons) =>
        CPlayerMovement._isMoving || buttons.Named("Throw") is not null ? null : buttons.Named("Board");

    bool IsAtRest(IReadOnlyList<Target> buttons) =>
        PlayerProfile.TutorialFinished && buttons.Named("Throw") is not null && player.Network.IsIdle && player.CanThrow();

    void Accept(Target target)
    {
        Notice(target);
        if (target.Node is not TextField)
        {
            target.Tap();
            return;
        }

        player.Type(target.Node.Name, $"Robin {Time.Frame % 10000}");
        player.Press("Return");
    }

    /// <summary>Keeps the score of what is about to be tapped.</summary>
    void Notice(Target target)
    {
        var name = target.Node.Name;
        if (Invitations.IsOnReel(target))
        {
            battle ??= new(PlayerProfile.completedVillages, CBattleManager._instance._battleType);
            battle = battle with { Turns = battle.Turns + 1 };
        }
        else if (battle is not null && name is "Reward continue" or "Boss reward next 1" or "Game over continue")
        {
            Battles.Add(battle with { Won = name != "Game over continue" });
            battle = null;
        }

        HasSeenEnding |= name == "Keep playing" && player.Sees("THE END");
    }

    /// <summary>Watches an ad while there are any, and then leaves the game until the stock is full: now minimised, now closed.</summary>
    void GetDice()
    {
        if (PlayerProfile.rewaredVideoData.GetRemainingCount("dices") > 0 && Follow("Throw", "Watch ad"))
        {
            player.TryWaitUntil(() => CDicesManager.Existing?._actualDices > 0, Boredom);
            return;
        }

        var away = TimeSpan.FromHours(Math.Ceiling((double)CDicesManager._instance._actualMaxDices / CConstants.DICES_PER_HOUR));
        if (Breaks++ % 2 == 0)
            player.MinimiseFor(away);
        else
            player.Relaunch(away);
    }

    /// <summary>Taps controls one after another, past whatever interrupts. False when one of them never came within reach.</summary>
    bool Follow(params string[] controls) => controls.All(Reach);

    bool Reach(string control)
    {
        const float Hesitation = 3, Patience = 15;
        for (var (played, idle) = (0f, 0f); played < Stamina && idle < Patience; played += Glance, idle += Glance)
        {
            player.Wait(Glance);
            var buttons = player.Buttons;
            if (player.Invitation(buttons) is { } invitation)
            {
                idle = 0;
                Accept(invitation);
            }
            else if (player.Network.IsIdle && player.Seek(control) is { } target)
            {
                target.Tap();
                player.Wait(Glance);
                return true;
            }
            else if (idle > Hesitation)
            {
                buttons.WayOut()?.Tap();
            }
        }

        return false;
    }

    PilotException Stuck(string goal) => new($"Stuck on the way to {goal}.\n{player.Describe()}");
}
