using Tavik.Game;

namespace Tavik.Piloting;

/// <summary>Notes what honest play must never meet: an error line, a refusal, a restart for no reason, a disagreement.</summary>
sealed class Watchdog(Pilot player, SensiblePlayer sensible, List<string> problems)
{
    int errorsSeen;
    int refusalsSeen;
    int restartsSeen;
    int excusesSeen;
    World? watched;
    int restarts;

    /// <summary>Call with the board at rest.</summary>
    public void Check()
    {
        while (errorsSeen < player.Log.Errors.Count)
            Note(player.Log.Errors[errorsSeen++]);
        while (refusalsSeen < player.Network.Refusals.Count)
            Note(player.Network.Refusals[refusalsSeen++]);
        player.Disagreements().ForEach(Note);
        CheckRestarts();
    }

    /// <summary>The game starts over after a defeat and after a long break, and at no other time.</summary>
    void CheckRestarts()
    {
        var excuses = sensible.Battles.Count(battle => !battle.Won) + sensible.Breaks;
        if (restarts - restartsSeen > excuses - excusesSeen)
            Note($"The game restarted: {string.Join(" | ", player.Log.Lines.TakeLast(30))}");
        (restartsSeen, excusesSeen) = (restarts, excuses);

        if (watched == player.World)
            return;
        watched = player.World;
        watched.Scenes.Loaded += scene => restarts += scene == SceneIndex.Splash ? 1 : 0;
    }

    void Note(string problem) => problems.Add($"After throw {sensible.Throws}: {problem}");
}
