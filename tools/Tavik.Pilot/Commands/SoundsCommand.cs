/*
 * Renders the sound bank's themes and effects to one WAV file each, named after the sound, and
 * prints each path once its file is closed. The folder is created if need be, and files of the
 * same name are overwritten.
 */
using System.CommandLine;
using Tavik.Art;

namespace Tavik.Piloting;

sealed class SoundsCommand : Command
{
    readonly Option<string> output = new("--out") { Description = "The folder for the WAV files.", Required = true };

    public SoundsCommand() : base("sounds", "Renders every theme and effect to a WAV file, to be listened to or measured.")
    {
        Add(output);
        SetAction(Run);
    }

    int Run(ParseResult arguments)
    {
        var folder = Directory.CreateDirectory(arguments.GetRequiredValue(output)).FullName;
        // The cast gives themes and effects one tuple type, so they can be joined. Only the
        // delegate is stored, so each clip is rendered in the loop, one at a time.
        var sounds = SoundBank.Themes.Select(theme => (theme.Name, Render: (Func<AudioClip>)theme.Render))
            .Concat(SoundBank.Effects.Select(effect => (effect.Name, Render: (Func<AudioClip>)effect.Render)));
        foreach (var (name, render) in sounds)
        {
            var path = Path.Combine(folder, name + ".wav");
            using (var file = File.Create(path))
                Wave.Write(render(), file);
            Console.WriteLine(path);
        }

        return 0;
    }
}
