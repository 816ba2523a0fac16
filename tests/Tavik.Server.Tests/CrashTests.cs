/*
 * Kills a real server process while eight clients are throwing dice, then checks that no answered
 * call was lost. The players are prepared in-process first, and that backend is closed before the
 * server opens the same folder. PlayUntilKilled returns how many calls each client had answered,
 * and the test compares these counts with what a reopened backend has stored. Numbered request ids
 * make it possible to repeat the one call whose fate is unknown.
 */
using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Tavik.Server.Tests;

public class CrashTests
{
    const int Clients = 8;
    const int CallsBeforeTheKill = 300;

    [Fact]
    public void Every_answered_call_survives_a_kill_under_load()
    {
        using var folder = new TempFolder();
        using (var backend = TavikBackend.Open(folder.Options))
        {
            // 10,000 dice keep a player from running out, which would look like a failed call.
            for (var index = 0; index < Clients; index++)
                backend.Operator.Prepare($"device {index}", village: 1, player => player.Dice = 10_000);
        }
        var answered = PlayUntilKilled(folder.Path);
        Assert.True(answered.Sum() >= CallsBeforeTheKill);

        // The file is checked before the backend opens it again. Without pooling, disposing the
        // connection really closes the file.
        using (var database = new SqliteConnection($"Data Source={folder["tavik.db"]};Pooling=False"))
        {
            database.Open();
            Assert.Equal("ok", new SqliteCommand("PRAGMA integrity_check", database).ExecuteScalar());
        }

        // The call that was under way may or may not have been stored. Either way, its retry makes it count exactly once.
        using var restarted = TavikBackend.Open(folder.Options);
        foreach (var (index, calls) in answered.Index())
        {
            var player = Client.Of(restarted).LogIn($"device {index}");
            Assert.InRange(player.Profile.totalDiceThrows, calls, calls + 1);
            // The number is that of the call that got no answer. If it was stored, the id brings
            // back its answer; if not, it runs now. The total is calls + 1 both ways.
            Throw(player, calls);
            Assert.Equal(calls + 1, player.Profile.totalDiceThrows);
        }
    }

    static int[] PlayUntilKilled(string folder)
    {
        string[] arguments = [typeof(TavikBackend).Assembly.Location, "--urls", EmbeddedServer.FreeLoopbackPort, "--data", folder];
        using var server = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        try
        {
            // The last word of the server's first output line is its address, and waiting for that
            // line also waits for the server to be up.
            var url = server.StandardOutput.ReadLine()!.Split(' ')[^1];
            var players = Enumerable.Range(0, Clients).Select(index => Client.At(url).LogIn($"device {index}")).ToArray();
            var total = 0;
            return SafetyTests.OnThreads(Clients, index =>
            {
                for (var calls = 0; ; calls++)
                {
                    try
                    {
                        // Only connection errors end the loop as expected. A call that is answered
                        // but refused fails the assertion in Throw and so the test.
                        Throw(players[index], calls);
                    }
                    catch (Exception error) when (error is HttpRequestException or IOException or System.Net.Sockets.SocketException)
                    {
                        // Numbering starts at 0, so the number of the failed call equals the count
                        // of answered ones: failing at call 37 means 0 to 36 were answered.
                        return calls;
                    }
                    // The atomic increment gives the value 300 to exactly one thread, so one
                    // thread does the killing.
                    if (Interlocked.Increment(ref total) == CallsBeforeTheKill)
                        server.Kill();
                }
            });
        }
        finally
        {
            server.Kill();
            // The process must be gone before the caller opens the database it was writing.
            server.WaitForExit();
        }
    }

    static void Throw(Client player, int number) =>
        Assert.True(player.Execute(UseDice, new { quantity = 1 }, $"call {number}").Reply<SimpleResponse>().success);
}
