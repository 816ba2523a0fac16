using System.CommandLine;
using Kelmora.Engine.Desktop;
using Tavik.Piloting;

var pilot = new RootCommand("Plays Tavik as a player does.")
{
    new GalleryCommand(),
};

try
{
    return pilot.Parse(args).Invoke(new() { EnableDefaultExceptionHandler = false });
}
catch (DisplayException exception)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}
