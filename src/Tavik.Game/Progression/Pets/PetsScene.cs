namespace Tavik.Game;

// PENDING
public static class PetsScene
{
    public static void Build(GameStage stage)
    {
        stage.Always.Add(new Node("Pet manager").With(new CPetManager
        {
            _petSprites = new(),
            _boardPetParent = stage.BoardView,
            _boardPetPrefabs = PetFigures.OnBoard,
            _combatPetParent = stage.BattleView,
            _combatPetPrefabs = PetFigures.InBattle,
            _modelPetPrefabs = PetModels.Create,
            _upgradeFX = new(),
            _petEvolutionZone = new(),
            _objectsToReload = [],
        }));
    }
}
