namespace Tavik.Game;

/// <summary>A pet as it appears on the board and in battle.</summary>
public static class PetFigures
{
    // It keeps to the side of the road: right behind the hero it would stand between the hero and the camera.
    public static Node OnBoard(string petID, int evolution) => new Node("Board pet")
        .Holding(PetModels.Create(petID, evolution).At(1.3f, 0, 0.7f).Scaled(BoardView.FigureScale))
        .With(new CBoardPet());

    public static Node InBattle(string petID, int evolution)
    {
        var figure = PetModels.Create(petID, evolution).At(Arenas.PetMark).Facing(Arenas.EnemyMark);
        return figure.With(new CCombatPet { _petData = AssetManager.Instance.GetPetData(petID)!, _animator = figure.Animator });
    }
}
