using Tavik.Protocol.Title;

using Microsoft.Extensions.Time.Testing;

namespace Tavik.Server.Tests;

/// <summary>A backend in memory, on a clock that stands at 10:20 UTC.</summary>
public abstract class BackendTest : IDisposable
{
    protected BackendTest() => Backend = TavikBackend.Open(new(), Time, seed: 1);

    protected static GameContent Content => GameContent.BuiltIn;

    protected FakeTimeProvider Time { get; } = new(new DateTimeOffset(2030, 3, 4, 10, 20, 0, TimeSpan.Zero));

    protected TavikBackend Backend { get; }

    public void Dispose()
    {
        Backend.Dispose();
        GC.SuppressFinalize(this);
    }

    private protected Client InVillage(int village, Action<Player>? change = null, string device = "device")
    {
        Backend.Operator.Prepare(device, village, change);
        return Client.Of(Backend).LogIn(device);
    }

    private protected void Edit(Client player, Action<Player> change) => Backend.Operator.Edit(player.Id, change);

    /// <summary>The arguments of a won battle against an enemy that the chapter sends from its start.</summary>
    protected static object Beaten(int chapter, int remainingHealth) => new
    {
        enemyIndex = Array.FindIndex(Content.Enemies.Normal, enemy => enemy.Kind == EnemyRosters.Wave(chapter, 0)[0]),
        remainingHealth,
    };
}
