/*
 * Registers the pilot's commands and runs the one that the arguments name.
 */
using System.CommandLine;
using Kelmora.Engine.Desktop;
using Tavik.Piloting;
using Tavik.Platform;

var pilot = new RootCommand("Plays Tavik as a player does.")
{
    new CampaignCommand(),
    new MonkeyCommand(),
    new GalleryCommand(),
    new BenchCommand(),
    new TourCommand(),
    new SoundsCommand(),
    new PrepareCommand(),
    new TutorialCommand(),
    new BuiltInCommand(),
};

try
{
    // The library's default handler would catch exceptions first, and the catch below could not
    // turn them into exit code 1.
    return pilot.Parse(args).Invoke(new() { EnableDefaultExceptionHandler = false });
}
catch (Exception exception) when (exception is DisplayException or DataFolderException)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}
