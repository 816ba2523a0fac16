/*
 * Draws the gallery's pictures section by section into one hidden window. Run finds the
 * IGallerySection classes by reflection, gives each its own Studio with a folder, name filter,
 * scale and quality, and lets it shoot. All sections share the display, and a section that throws
 * is counted without stopping the rest.
 */
using System.CommandLine;
using Kelmora.Engine.Desktop;

namespace Tavik.Piloting;

sealed class GalleryCommand : Command
{
    readonly Option<string> output = new("--out") { Description = "The folder for the pictures.", Required = true };
    readonly Option<string> only = new("--only") { Description = "Only SECTION, or SECTION/NAME; a piece of each name is enough." };
    readonly Option<int> scale = new("--scale") { Description = "A multiple of 540x960.", DefaultValueFactory = _ => 1 };
    readonly Option<Quality> quality = new("--quality") { DefaultValueFactory = _ => Quality.High };

    public GalleryCommand() : base("gallery", "Draws every screen and popup to a PNG.")
    {
        Add(output);
        Add(only);
        Add(scale);
        Add(quality);
        SetAction(Run);
    }

    /// <summary>
    /// A new section needs no registration, only a parameterless constructor for Activator. Ordinal
    /// sorting keeps the order the same on every machine.
    /// </summary>
    static IEnumerable<Type> Sections => typeof(GalleryCommand).Assembly.GetTypes()
        .Where(type => type.IsClass && !type.IsAbstract && type.IsAssignableTo(typeof(IGallerySection)))
        .OrderBy(type => type.Name, StringComparer.Ordinal);

    int Run(ParseResult arguments)
    {
        // The added slash guarantees two parts. No --only gives two empty strings, which match
        // everything; "battle" gives "battle" and ""; "battle/turn" gives "battle" and "turn".
        var filter = $"{arguments.GetValue(only)}/".Split('/');
        using var display = Display.Open(new() { Title = "Tavik gallery", Hidden = true });
        var (pictures, failures) = (0, 0);
        foreach (var type in Sections.Where(type => type.Name.Contains(filter[0], StringComparison.OrdinalIgnoreCase)))
        {
            var folder = Path.Combine(arguments.GetRequiredValue(output), type.Name.Replace("Gallery", "").ToLowerInvariant());
            var studio = new Studio(display, folder, filter[1], arguments.GetValue(scale), arguments.GetValue(quality));
            try
            {
                ((IGallerySection)Activator.CreateInstance(type)!).Shoot(studio);
            }
            catch (Exception exception)
            {
                Console.Error.WriteLine($"{type.Name} failed: {exception}");
                failures++;
            }

            // Also reached after a failure, so pictures taken before the exception still count.
            pictures += studio.Taken;
        }

        Console.WriteLine($"{pictures} pictures, {failures} failed sections");
        // A filter that matches nothing takes no pictures, and that counts as failure too.
        return failures == 0 && pictures > 0 ? 0 : 1;
    }
}
