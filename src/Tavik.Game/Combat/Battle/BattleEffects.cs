using DamageTypes = Tavik.Game.CConstants.DamageTypes;

namespace Tavik.Game;

/// <summary>The sparks, flashes and sounds that go with the fighters' moves. Nothing here changes the battle.</summary>
static class BattleEffects
{
    /// <summary>A blow that takes this share of its victim's health gets the big effect.</summary>
    const float HeavyShare = 0.3f;

    static CardMove PlayedMove => HeroMoves.Cards[CBattleManager._instance._playerCard!._cardID];

    public static void DressHero(Figure hero, CPlayerHealth health, Widget painFlash)
    {
        hero.Animator.On(FigureEvents.Release, () => Audio.PlayVaried(PlayedMove.ReleaseSound));
        health.Struck += (damage, kind) =>
        {
            Impact(hero, damage, health._maxHealth, kind, kind == DamageTypes.MAGICAL ? Sfx.MagicHit : Sfx.Hit);
            if (damage <= 0)
                return;
            Audio.PlayVaried(Sfx.HeroHurt, 0.8f);
            painFlash.Active = true;
            painFlash.Animate().FadeTo(0.8f, 0).FadeTo(0, 0.4f).ThenHide();
        };
    }

    public static void DressEnemy(Figure enemy, CEnemyHealth health)
    {
        enemy.Animator
            .On(FigureEvents.Release, () => Audio.PlayVaried(enemy.Animator.State.StartsWith('M') ? Sfx.MagicCast : Sfx.Swing))
            .On(FigureEvents.Vanish, () =>
            {
                Audio.Play(Sfx.Poof);
                Effects.Poof.PlayAt(enemy.WorldPosition + Vector3.UnitY * 0.5f, 1 + enemy.Radius);
                Effects.CoinBurst.PlayAt(enemy.WorldPosition + Vector3.UnitY * 0.5f, 1.3f);
            });
        health.Struck += (damage, kind) => Impact(enemy, damage, health._maxHealth, kind, PlayedMove.ImpactSound);
    }

    /// <summary>Drops an enemy into the arena just as the screen clears.</summary>
    public static void Enter(Figure enemy, bool roars)
    {
        var mark = enemy.Position;
        enemy.Animate()
            .MoveTo(mark + Vector3.UnitY * 11, 0).Then(0.25f)
            .MoveTo(mark, 0.35f, Ease.In).Then()
            .Call(() =>
            {
                Audio.Play(roars ? Sfx.BossRoar : Sfx.Land);
                Effects.Dust.PlayAt(enemy.WorldPosition, 1.2f + enemy.Radius);
                enemy.Animator.SetTrigger("Roar");
                CCameraShake._instance.DoEventShake(aShakeDuration: roars ? 0.9f : 0.2f);
            });
    }

    static void Impact(Figure victim, int damage, int maxHealth, DamageTypes kind, string sound)
    {
        var spot = victim.Chest.WorldPosition + Vector3.UnitZ * 0.4f;
        if (damage <= 0)
        {
            Audio.PlayVaried(Sfx.ShieldBlock);
            Effects.Block.PlayAt(spot, 1.5f);
            return;
        }

        Audio.PlayVaried(sound);
        var sparks = sound == Sfx.Ice ? Effects.IceHit
            : sound == Sfx.Explosion ? Effects.Explosion
            : kind == DamageTypes.MAGICAL ? Effects.MagicHit
            : Effects.HitSparks;
        sparks.PlayAt(spot, kind == DamageTypes.MAGICAL ? 0.75f : 1.15f);
        if (damage >= HeavyShare * maxHealth)
            Effects.CriticalHit.PlayAt(spot, 0.8f);
        victim.Animate().Over(0.3f, t => victim.Flash = Color.White.WithAlpha(0.9f * (1 - t)), Ease.In);
    }
}
