/*
 * Rebuilds the JSON asset of enemies, pets and daily rewards from what a freshly launched game has
 * loaded. FromServer starts a game for a new player, waits for its title data and hands the
 * AssetManager to Write, which only formats. The target path is relative, so the result lands
 * wherever the working directory points.
 */
using System.CommandLine;
using Tavik.Game;

namespace Tavik.Piloting;

/// <summary>Keeps the game's built-in enemies, pets and calendar a true copy of the server's content.</summary>
public sealed class BuiltInCommand : Command
{
    const string BuiltInFile = "src/Tavik.Game/Shell/Assets/BuiltIn.json";

    /// <summary>
    /// FromServer has finished before WriteAllText opens the file, so a launch that throws leaves
    /// the old content in place.
    /// </summary>
    public BuiltInCommand() : base("built-in", $"Rewrites {BuiltInFile} from the server's content. Run it in the repository's root.") =>
        SetAction(_ => File.WriteAllText(BuiltInFile, FromServer()));

    /// <summary>What the game holds after a login, in the form of the built-in file.</summary>
    public static string FromServer()
    {
        using var player = Pilot.Launch(Players.New);
        player.WaitUntil(() => TitleData.loaded);
        return Write(AssetManager.Instance);
    }

    public static string Write(AssetManager assets)
    {
        // Keys are folder and asset name. Normal enemies take their zone's index, counted from 0
        // and padded to two digits, so the first zone gives "NormalEnemies/Zone_00/...".
        var enemies = Entries("Bosses", assets._bossesData)
            .Concat(Entries("BoardBosses", assets._boardBossesData))
            .Concat(assets._enemyData.SelectMany((zone, number) => Entries($"NormalEnemies/Zone_{number:00}", zone)));
        return $$"""
            {
              "enemies": {
            {{string.Join(",\n", enemies)}}
              },
              "petsSpecificData": {
            {{string.Join(",\n", Entries("Config", assets._petsSpecificData))}}
              },
              "dailyRewardData": {{assets.dailyRewardData.ToJson()}}
            }

            """;

        static IEnumerable<string> Entries(string folder, IEnumerable<DataAsset> assets) =>
            assets.Select(asset => $"    \"{folder}/{asset.name}\": {asset.ToJson()}");
    }
}
