namespace Tavik.Game;

/// <summary>A pet as it appears on the board, in battle and in the menus.</summary>
public static class PetFigures
{
    /// <summary>It keeps to the side of the road, clear of the hero and the throw button, and shows its face while it waits.</summary>
    public static Node OnBoard(string petID, int evolution)
    {
        var figure = PetModels.Create(petID, evolution).At(1.3f, 0, 0.7f).Scaled(BoardView.FigureScale).EachFrame((pet, _) =>
        {
            var facing = Maths.Euler(new(0, pet.Animator.GetBool("Walking") ? 0 : -150, 0));
            pet.Rotation = Quaternion.Slerp(pet.Rotation, facing, Maths.Damp(7, Time.Delta));
        });
        return new Node("Board pet").Holding(figure).With(new CBoardPet());
    }

    /// <summary>Enlarged to fill a stage of its own: the younger it is, the more.</summary>
    public static Figure OnShow(string petID, int evolution) => PetModels.Create(petID, evolution).Scaled(1.6f - 0.13f * evolution);

    public static Node InBattle(string petID, int evolution)
    {
        var figure = PetModels.Create(petID, evolution).At(Arenas.PetMark).Facing(Arenas.EnemyMark);
        return figure.With(new CCombatPet { _petData = AssetManager.Instance.GetPetData(petID)!, _animator = figure.Animator });
    }
}
