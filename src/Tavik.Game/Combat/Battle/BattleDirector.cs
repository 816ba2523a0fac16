/*
 * Each frame, the camera shot is eased toward the one that the battle's state calls for, and the
 * camera is aimed with the result. Enabling the component restarts from the opening shot with the
 * hero facing the enemy, so the swoop plays again each time.
 */
using State = Tavik.Game.CBattleManager.State;

namespace Tavik.Game;

/// <summary>Films the battle: the camera swoops in, leans into every exchange, and ends on the hero, who turns to take a bow.</summary>
public sealed class BattleDirector(CBattleManager battle, Camera camera, Figure hero) : Component
{
    static readonly Shot Opening = new(new(3.5f, 6.5f, 17), new(0.6f, 1.2f, 0));
    static readonly Shot Choosing = new(new(-0.1f, 4.5f, 13.9f), new(-0.15f, 0.1f, 1.1f));
    static readonly Shot Clash = new(new(-0.1f, 3.9f, 13), new(-0.15f, 0.15f, 1.1f));
    static readonly Shot Triumph = new(new(-0.3f, 3.2f, 12.8f), new(-0.35f, 0.05f, 1.1f));

    Shot shot;
    Vector3 gaze;

    Shot Wanted => battle._state switch
    {
        State.PLAYER_ATTACK or State.ENEMY_ATTACK => Clash,
        State.FINISHING or State.OFF => Triumph,
        _ => Choosing,
    };

    protected override void OnEnable()
    {
        shot = Opening;
        hero.Facing(gaze = Arenas.EnemyMark);
    }

    protected override void OnUpdate()
    {
        var ease = Maths.Damp(3, Time.Delta);
        // Easing starts from the current shot, so a state change in mid-move bends the path
        // instead of making the camera jump.
        shot = new(Vector3.Lerp(shot.Eye, Wanted.Eye, ease), Vector3.Lerp(shot.Focus, Wanted.Focus, ease));
        camera.Aimed(shot.Eye, shot.Focus);
        // OFF shares the triumph shot but leaves the hero's facing alone, so a defeated hero
        // doesn't turn to the camera.
        if (battle._state == State.FINISHING)
            hero.Facing(gaze = Vector3.Lerp(gaze, Triumph.Eye, ease));
    }

    readonly record struct Shot(Vector3 Eye, Vector3 Focus);
}
