/*
 * Turns the command line into a call of DesktopGame.Play. The options are declared first, and the
 * action reads them when the command is invoked. Parse errors are caught before that, so a bad
 * option never reaches Play and the process ends with code 2.
 */
using System.CommandLine;
using Tavik.Desktop;
using Tavik.Platform;

var data = new Option<string>("--data")
{
    Description = "The folder for everything that the game writes.",
    HelpName = "DIR",
    DefaultValueFactory = _ => DataFolder.DefaultPath,
};
var server = Address("--server", "The address of a server to use in place of the embedded one.");
var opponents = Address("--opponents", "The address of a service that makes up opponents' names and pictures, in place of the server.");
var developer = new Option<bool>("--dev") { Description = "Adds the developer tools." };

var command = new RootCommand("Tavik, a dice-board adventure.") { data, server, opponents, developer };
command.SetAction(options => DesktopGame.Play(
    options.GetRequiredValue(data), options.GetValue(server), options.GetValue(opponents), options.GetValue(developer)));

var parsed = command.Parse(args);
if (parsed.Errors is [var error, ..])
{
    // Only the first error is printed, however many there are.
    Console.Error.WriteLine($"{error.Message} Try --help.");
    return 2;
}

// The window has its own way of closing on a signal, and gets the time to save.
return parsed.Invoke(new() { ProcessTerminationTimeout = null });

static Option<Uri?> Address(string name, string description) => new(name)
{
    Description = description,
    HelpName = "URL",
    CustomParser = argument =>
    {
        // Leaves exactly one slash at the end: "/api" and "/api//" both become "/api/", so a
        // relative path is resolved below the last segment instead of replacing it.
        var text = argument.Tokens[0].Value;
        if (Uri.TryCreate(text.TrimEnd('/') + "/", UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
            return address;
        argument.AddError($"'{text}' is not an http or https address.");
        return null;
    },
};
