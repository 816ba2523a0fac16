/*
 * Starts the backend from the command line and keeps it running until it is stopped. The parsed
 * options become a BackendOptions, EmbeddedServer does the serving, and the action's return value
 * becomes the exit code: 0 after a stop, 1 when a listed error prevents the start.
 */
using System.CommandLine;
using Microsoft.Data.Sqlite;
using Tavik.Server;

var urls = new Option<string>("--urls") { Description = "Addresses to listen on.", DefaultValueFactory = _ => "http://127.0.0.1:5080" };
var data = new Option<string>("--data") { Description = $"The folder of the database and of {SettingsSource.FileName}.", Required = true };
var command = new RootCommand("The Tavik backend.") { urls, data };

command.SetAction(async (arguments, stopping) =>
{
    using var logs = LoggerFactory.Create(logging => logging.AddSimpleConsole());
    var options = new BackendOptions { DataDirectory = arguments.GetValue(data), Logger = logs.CreateLogger("Tavik.Server") };
    try
    {
        using var server = EmbeddedServer.Start(options, urls: arguments.GetRequiredValue(urls));
        Console.WriteLine($"Now listening on: {server.Url}");
        // Waits for the stop signal. SuppressThrowing lets the cancelled wait end normally, so the
        // server and then the logger are disposed and 0 is returned.
        await Task.Delay(Timeout.Infinite, stopping).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        return 0;
    }
    catch (Exception error) when (error is ContentException or IOException or InvalidDataException or SqliteException
        or UnauthorizedAccessException or FormatException or InvalidOperationException)
    {
        Console.Error.WriteLine($"The server cannot start: {error.Message}");
        return 1;
    }
});

return await command.Parse(args).InvokeAsync();
