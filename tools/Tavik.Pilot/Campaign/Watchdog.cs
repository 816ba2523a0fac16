using System.Text;
using Tavik.Game;

namespace Tavik.Piloting;

/// <summary>Notes what honest play must never meet: an error line, a refusal, a restart for no reason, a disagreement.</summary>
sealed class Watchdog
{
    readonly Pilot player;
    readonly SensiblePlayer sensible;
    readonly List<string> problems;
    int errorsSeen;
    int restartsSeen;
    int excusesSeen;
    World? watched;
    int restarts;

    public Watchdog(Pilot player, SensiblePlayer sensible, List<string> problems)
    {
        (this.player, this.sensible, this.problems) = (player, sensible, problems);
        player.Network.Script = call =>
        {
            var reply = player.Server.Answer(call.Request);
            if (reply.Body.AsSpan().IndexOf("\"success\":false"u8) >= 0)
                Note($"{call.Name} was refused: {Encoding.UTF8.GetString(reply.Body)}");
            return reply;
        };
    }

    /// <summary>Call with the board at rest.</summary>
    public void Check()
    {
        for (; errorsSeen < player.Log.Errors.Count; errorsSeen++)
            Note(player.Log.Errors[errorsSeen]);
        player.Disagreements().ForEach(Note);
        CheckRestarts();
    }

    /// <summary>The game starts over after a defeat, after the ending and after a long break, and at no other time.</summary>
    void CheckRestarts()
    {
        var excuses = sensible.Battles.Count(battle => !battle.Won) + sensible.Breaks + (sensible.HasSeenEnding ? 1 : 0);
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
