using Kelmora.Engine.Desktop;
using Tavik.Art;

namespace Tavik.Piloting;

/// <summary>Takes the pictures of one gallery section with the real renderer.</summary>
public sealed class Studio(Display display, string folder, string nameFilter, int scale, Quality quality)
{
    public int Taken { get; private set; }

    /// <summary>Whether a picture was asked for, so that a section can skip a costly set-up.</summary>
    public bool Wants(string name) => name.Contains(nameFilter, StringComparison.OrdinalIgnoreCase);

    /// <summary>Shows a template by itself in an empty world, after letting it run for a moment.</summary>
    public void Stage(string name, Func<Node> template, float seconds = 1)
    {
        if (!Wants(name))
            return;
        var world = new World(new() { IsDrawn = true });
        List<Exception> faults = [];
        world.Faulted += faults.Add;
        SoundBank.Register(world.Audio);
        world.Root.Add(template());
        for (var frame = 0; frame <= seconds * Time.StepsPerSecond; frame++)
            world.Step();
        if (faults.Count > 0)
            throw new InvalidOperationException($"Staging '{name}' failed.", faults[0]);
        Shoot(name, world);
    }

    /// <summary>Starts the real game, with everything that only the eye needs switched on.</summary>
    public Pilot Launch(PlayerSetup player) => Pilot.Launch(player with { IsDrawn = true });

    public void Shoot(string name, Pilot pilot) => Shoot(name, pilot.World);

    public void Shoot(string name, World world)
    {
        if (!Wants(name))
            return;
        world.RenderSettings.Quality = quality;
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, name + ".png");
        Exception? fault = null;
        world.Faulted += exception => fault ??= exception;
        display.Settle(world, 540 * scale, 960 * scale);
        File.WriteAllBytes(path, display.CapturePng(world, 540 * scale, 960 * scale));
        if (fault is not null)
            throw new InvalidOperationException($"Drawing '{name}' failed.", fault);
        Console.WriteLine($"{path}  {display.Statistics}");
        Taken++;
    }
}
