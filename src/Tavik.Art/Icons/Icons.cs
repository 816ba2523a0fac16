using System.Collections.Frozen;
using System.Reflection;

namespace Tavik.Art;

/// <summary>Every icon of the game. In rich text each goes by its name: <c>&lt;icon=gold&gt;</c>.</summary>
public static partial class Icons
{
    static readonly Lazy<FrozenDictionary<string, Sprite>> ByName =
        new(() => All.ToFrozenDictionary(icon => icon.Name, icon => icon.Sprite, StringComparer.OrdinalIgnoreCase));

    public static IEnumerable<(string Name, Sprite Sprite)> All =>
        typeof(Icons).GetFields(BindingFlags.Public | BindingFlags.Static).Select(icon => (icon.Name, (Sprite)icon.GetValue(null)!));

    /// <summary>The icon of a name, in any case, or none.</summary>
    public static Sprite? Named(string name) => ByName.Value.GetValueOrDefault(name);

    /// <summary>The icon of a daily mission's icon id.</summary>
    public static Sprite OfMission(string id) => id switch
    {
        "build" => Hammer,
        "coins" => GoldStack,
        "invasion" => Catapult,
        "checkpoint" => Bonfire,
        _ => Named(id) ?? Missions,
    };
}
