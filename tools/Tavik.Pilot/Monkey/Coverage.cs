/*
 * Keeps three tallies, of screens, controls and server functions, each setting what is known to
 * exist against what was reached. Sitting calls Watch before every move, so that a relaunched
 * game's new World is picked up, and CountCalls once its play is over. Surveys of loaded scenes
 * fill the known side and taps the reached side, until Print compares them.
 */
using System.Text.RegularExpressions;
using Tavik.Art;
using Tavik.Protocol;

namespace Tavik.Piloting;

/// <summary>What the monkey has reached and what it has missed, which is what gives a clean run its meaning.</summary>
sealed partial class Coverage
{
    readonly Tally screens = new("Screens");
    readonly Tally controls = new("Controls");
    readonly Tally functions = new("Server functions");
    World? watched;

    /// <summary>
    /// The constants of ServerFunctions, read by reflection, are the full list, so a new constant
    /// counts as missed until it is called.
    /// </summary>
    public Coverage() =>
        functions.Known.UnionWith(typeof(ServerFunctions).GetFields().Where(field => field.IsLiteral).Select(field => $"{field.GetValue(null)}"));

    public void Watch(World world)
    {
        // Subscribing twice to one world would repeat the work for each scene and tap.
        if (watched == world)
            return;
        watched = world;
        world.Scenes.Loaded += _ => Survey(world.Root);
        world.Input.Received += Count;
        Survey(world.Root);
    }

    public void CountCalls(PilotNetwork network) => functions.Reached.UnionWith(network.Counts.Keys.Where(functions.Known.Contains));

    public void Print(TextWriter output)
    {
        output.WriteLine($"Screens tapped in: {string.Join(", ", screens.Reached)}");
        foreach (var tally in new[] { screens, controls, functions })
        {
            // A control created after the survey can be reached without being known. With 10 known
            // and 4 reached, one of them unknown, 7 are missed and the total is 11.
            var missed = tally.Known.Except(tally.Reached).ToList();
            output.WriteLine(
                $"{tally.Title}: {tally.Reached.Count} of {tally.Reached.Count + missed.Count}."
                + (missed.Count > 0 ? $" Missed: {string.Join(", ", missed)}" : ""));
        }
    }

    void Survey(Node root)
    {
        foreach (var button in root.Descendants().OfType<Button>().Where(button => button is not StandIn))
        {
            screens.Known.Add(ScreenOf(button));
            controls.Known.Add(NameOf(button));
        }
    }

    void Count(InputEvent input)
    {
        if (input is not PointerDown down || Input.WidgetAt(down.Point) is not Button { Interactable: true } button)
            return;
        var control = (button as StandIn)?.Target ?? button;
        screens.Reached.Add(ScreenOf(control));
        controls.Reached.Add(NameOf(control));
    }

    /// <summary>
    /// Numbers are masked so that numbered siblings count as one control: "Boss reward next 1" and
    /// "Boss reward next 2" both become "Boss reward next #".
    /// </summary>
    static string NameOf(Widget control) => $"{ScreenOf(control)}/{Numbers().Replace(control.Name, "#")}";

    /// <summary>The popup that a control is in, or else the outermost thing with a name on its canvas.</summary>
    static string ScreenOf(Widget control)
    {
        var above = Screen.Above(control).Where(widget => widget.Name != "").ToList();
        return (above.Find(widget => widget is Popup) ?? above.FindLast(widget => widget is not Canvas) ?? above.LastOrDefault())?.Name ?? "?";
    }

    [GeneratedRegex(@"\d+")]
    private static partial Regex Numbers();

    sealed record Tally(string Title)
    {
        public SortedSet<string> Known { get; } = new(StringComparer.Ordinal);

        public SortedSet<string> Reached { get; } = new(StringComparer.Ordinal);
    }
}
