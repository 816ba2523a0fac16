using Tavik.Game;

namespace Tavik.Piloting;

/// <summary>Reads a screen as anyone would: what it asks to have tapped, and what the way out of it is.</summary>
static class Invitations
{
    static readonly HashSet<string> Pages = ["Tutorial dialog", "Story dialog", "Info page"];

    static readonly HashSet<string> WaysOn =
    [
        "Reward continue", "Boss reward next 1", "Boss reward next 2", "Boss reward next 3", "Boss reward continue", "Game over continue",
        "Leave vault", "Leave village", "Next report", "Next reward", "Collect", "Continue", "Fly",
        "Keep playing", "Try again", "Reconnect", "Try another", "Got it", "Let's go!",
    ];

    static readonly HashSet<string> WaysOut = ["OK", "No", "Go roll"];

    extension(Pilot player)
    {
        /// <summary>What the screen is waiting for: a tutorial's hand, a page, a result, a name, a card, a chest or a target.</summary>
        public Target? Invitation(IReadOnlyList<Target> buttons) =>
            buttons.FirstOrDefault(button => button.Node is StandIn || Pages.Contains(button.Node.Name))
            ?? buttons.LastOrDefault(button => WaysOn.Contains(button.Node.Name))
            ?? (!PlayerProfile.TutorialFinished && buttons.Named("Confirm name") is not null ? player.Find("Name field") : null)
            ?? (buttons.Any(IsOnReel) && player.Offers() is { Count: > 0 } offers ? offers.Best().Card : null)
            ?? (CStealManager.Existing is { _readyForSteal: true, _keysAvailable: > 0 } ? player.AnyOf(CEnemyChest.Tag) : null)
            ?? (CInvasionManager.Existing is { _readyForAttack: true } ? player.AnyOf(CEnemyBuilding.Tag) : null);

        // The choice moves on with time, so a chest that is already open is not tapped for ever.
        Target? AnyOf(string tag) => player.Things(tag) is { Count: > 0 } things ? things[(int)(Time.Frame / 30 % things.Count)] : null;
    }

    extension(IReadOnlyList<Target> buttons)
    {
        /// <summary>What closes the topmost popup or panel.</summary>
        public Target? WayOut() =>
            buttons.LastOrDefault(button => WaysOut.Contains(button.Node.Name)
                || button.Node.Name.StartsWith("Close", StringComparison.Ordinal) || button.Node.Name.StartsWith("Cancel", StringComparison.Ordinal));

        public Target? Named(string name) => buttons.LastOrDefault(button => button.Node.Name == name);
    }

    public static bool IsOnReel(Target button) => button.Node.TryGetInParents<CReel>() is not null;
}
