/*
 * Puts the opponent generator on the stage with twelve offline names, each paired by position with
 * a villager's portrait.
 */
namespace Tavik.Game;

/// <summary>The source of the opponents' names and pictures.</summary>
public static class OpponentsScene
{
    static readonly string[] OfflineNames =
        ["Alba", "Bruno", "Clover", "Dario", "Edda", "Fitz", "Greta", "Hugo", "Ines", "Jasper", "Kaia", "Lorenzo"];

    public static void Build(GameStage stage)
    {
        var host = Services.Get<GameHost>();
        // Without a separate host for random users, the game's own server is asked.
        stage.Always.Add(new Node("Opponents").With(new CRandomUserGenerator
        {
            _host = host.RandomUserHost ?? host.Server,
            _offlineProfileNames = OfflineNames,
            _offlineUserImages = [.. OfflineNames.Select((_, i) => Portraits.Villager(i))],
        }));
    }
}
