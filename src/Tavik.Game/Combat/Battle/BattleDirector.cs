using State = Tavik.Game.CBattleManager.State;

namespace Tavik.Game;

/// <summary>Films the battle: the camera swoops in, leans into every exchange, and ends on the hero, who turns to take a bow.</summary>
public sealed class BattleDirector(CBattleManager battle, Camera camera, Figure hero) : Component
{
    static readonly Shot Opening = new(new(3.5f, 6.5f, 17), new(0.6f, 1.2f, 0));
    static readonly Shot Choosing = new(new(0, 4.2f, 12.6f), new(-0.1f, -0.1f, 1.1f));
    static readonly Shot Clash = new(new(0.1f, 3.7f, 11.5f), new(0, 0, 1.1f));
    static readonly Shot Triumph = new(new(-0.4f, 3, 11.2f), new(-0.7f, 0.2f, 1.1f));

    Shot shot;

    Shot Wanted => battle._state switch
    {
        State.PLAYER_ATTACK or State.ENEMY_ATTACK => Clash,
        State.FINISHING or State.OFF => Triumph,
        _ => Choosing,
    };

    protected override void OnEnable()
    {
        shot = Opening;
        hero.Facing(Arenas.EnemyMark);
    }

    protected override void OnUpdate()
    {
        var ease = Maths.Damp(3, Time.Delta);
        shot = new(Vector3.Lerp(shot.Eye, Wanted.Eye, ease), Vector3.Lerp(shot.Focus, Wanted.Focus, ease));
        camera.Aimed(shot.Eye, shot.Focus);
        if (battle._state == State.FINISHING)
            hero.Rotation = Quaternion.Slerp(hero.Rotation, Maths.Euler(new(0, 15, 0)), Maths.Damp(8, Time.Delta));
    }

    readonly record struct Shot(Vector3 Eye, Vector3 Focus);
}
