/*
 * Harms the traffic of one player's game through two hooks that the constructor sets on its
 * network, both governed by the same odds. Stir is called before each move and occasionally
 * changes odds, latency and outage together; Sleep clears all three before the sensible player
 * takes over.
 */
using Tavik.Platform;

namespace Tavik.Piloting;

/// <summary>Lives in the network, where it drops, delays and fails requests and replies in spells.</summary>
sealed class Gremlin
{
    static readonly HttpReply BadGateway = new(502, "<html>Bad gateway</html>"u8.ToArray());

    readonly Pilot player;
    readonly Random random;
    readonly Action<string> note;

    /// <summary>One call in so many is harmed; none at 0.</summary>
    int odds;

    public Gremlin(Pilot player, Random random, Action<string> note)
    {
        (this.player, this.random, this.note) = (player, random, note);
        player.Network.Meddle = call => Strikes ? Noted(call, random.Pick(Fate.Refuse, Fate.LoseRequest, Fate.LoseReply)) : Fate.Deliver;
        player.Network.Script = call => Strikes ? Fail(call) : null;
    }

    /// <summary>
    /// The test for 0 is needed because Next(0) returns 0, which would make OneIn harm every call.
    /// </summary>
    bool Strikes => odds > 0 && random.OneIn(odds);

    /// <summary>Now and then starts another spell.</summary>
    public void Stir()
    {
        var network = player.Network;
        // An outage is rerolled sooner, on average after 12 moves instead of 30.
        if (!random.OneIn(network.Offline ? 12 : 30))
            return;
        (odds, network.Latency, network.Offline) = (random.Pick(0, 20, 8, 3), random.Pick(0, 0.2f, 1, 3, 8), random.OneIn(12));
        note(network.Offline ? "the network is down" : $"the network takes {network.Latency} s and harms one call in {odds}");
        if (!random.OneIn(15))
            return;
        note("the session expires");
        player.Server.Operator.ExpireTickets();
    }

    public void Sleep() => (odds, player.Network.Latency, player.Network.Offline) = (0, 0, false);

    Fate Noted(Call call, Fate fate)
    {
        note($"{call.Name}: {fate}");
        return fate;
    }

    HttpReply Fail(Call call)
    {
        var served = random.OneIn(2);
        note($"{call.Name} fails {(served ? "after" : "before")} it is served");
        // The server carries out the request but the game still sees a 502, so the two can then
        // differ about what happened.
        if (served)
            player.Server.Answer(call.Request);
        return BadGateway;
    }
}
