/*
 * Assembles the pet feature on the stage and connects its parts. The screen is built first,
 * because the board button needs it as its panel and the pet manager needs the views inside it.
 * The manager comes last, since it takes references to what the earlier steps made.
 */
namespace Tavik.Game;

/// <summary>The pet manager, the pets screen with its button, and the two animations of a growing pet.</summary>
public static class PetsScene
{
    public static void Build(GameStage stage)
    {
        var screen = stage.Screens.Add(PetsScreenTemplate.Create(out var views));
        var alert = new Node("Pet alert");
        stage.LeftButtons.Add(BoardPanelButton.Face("Pets", Icons.Pet, Hue.Teal, out var redDot))
            .With(new UIOpenPetPanelButton { _petPanel = screen })
            .Add(alert.With(new UIPetAlertIconCheck { _alertIcon = redDot }));
        // The three prefab slots take PetFigures methods rather than finished nodes, so a figure
        // is made when one of them is called.
        stage.Always.Add(new Node("Pet manager").With(new CPetManager
        {
            _petSprites = new(),
            _boardPetParent = stage.BoardView,
            _boardPetPrefabs = PetFigures.OnBoard,
            _combatPetParent = stage.BattleView,
            _combatPetPrefabs = PetFigures.InBattle,
            _modelPetPrefabs = PetFigures.OnShow,
            _upgradeFX = stage.Rewards.Add(PetLevelUpTemplate.Create()),
            _petEvolutionZone = stage.Rewards.Add(PetEvolutionTemplate.Create()),
            _objectsToReload = [views, alert],
        }));
    }
}
