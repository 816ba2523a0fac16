namespace Tavik.Game;

/// <summary>A pet as it appears on the board and in battle.</summary>
public static class PetFigures
{
    public static Node OnBoard(string petID, int evolution) =>
        new Node("Board pet").Holding(PetModels.Create(petID, evolution).Scaled(BoardView.FigureScale)).With(new CBoardPet());

    public static Node InBattle(string petID, int evolution)
    {
        var figure = PetModels.Create(petID, evolution).At(Arenas.PetMark).Facing(Arenas.EnemyMark);
        return figure.With(new CCombatPet { _petData = AssetManager.Instance.GetPetData(petID)!, _animator = figure.Animator });
    }
}
