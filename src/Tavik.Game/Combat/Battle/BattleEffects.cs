/*
 * Hooks sights and sounds onto events that the fighters and their health already raise. DressHero
 * and DressEnemy subscribe the handlers, and both send their hits through Impact, which picks
 * between a block and a hit by the share of health lost. The handlers look up the played card and
 * the current enemy when they fire, so one subscription on the hero serves one enemy after
 * another.
 */
using DamageTypes = Tavik.Game.CConstants.DamageTypes;

namespace Tavik.Game;

/// <summary>The sparks, flashes and sounds that go with the fighters' moves. Nothing here changes the battle.</summary>
static class BattleEffects
{
    /// <summary>A blow that takes this share of its victim's health gets the big effect.</summary>
    const float HeavyShare = 0.3f;

    /// <summary>
    /// Needs a card saved in the battle manager, so it may be read only from events that follow the
    /// player's choice.
    /// </summary>
    static CardMove PlayedMove => HeroMoves.Cards[CBattleManager._instance._playerCard!._cardID];

    static Figure Foe => (Figure)CCombatEnemy._instance.Node;

    public static void DressHero(Figure hero, CPlayerHealth health, Widget painFlash)
    {
        hero.Animator.On(FigureEvents.Release, () => Audio.PlayVaried(PlayedMove.ReleaseSound));
        health.OnPlayerDieListeners += Mourn;
        health.Struck += (damage, _) =>
        {
            // The cast keeps the fraction: 30 damage out of 100 gives 0.3, which just reaches
            // HeavyShare, where integer division would give 0. An enemy that isn't casting falls
            // back to plain sparks and the hit sound.
            Impact(hero, (float)damage / health._maxHealth, Foe.Casting?.Impact ?? Effects.HitSparks, Foe.Casting?.Sound ?? Sfx.Hit);
            if (damage <= 0)
                return;
            Audio.PlayVaried(Sfx.HeroHurt, 0.8f);
            painFlash.Active = true;
            // The first fade takes no time and sets the flash to 0.8 at once; the second lets it
            // die away over 0.4 seconds.
            painFlash.Animate().FadeTo(0.8f, 0).FadeTo(0, 0.4f).ThenHide();
        };
    }

    public static void DressEnemy(Figure enemy, CEnemyHealth health)
    {
        enemy.Animator
            .On(FigureEvents.Release, () => Audio.PlayVaried(enemy.Casting is null ? Sfx.Swing : Sfx.MagicCast))
            .On(FigureEvents.Vanish, () =>
            {
                Audio.Play(Sfx.Poof);
                Effects.Poof.PlayAt(enemy.WorldPosition + Vector3.UnitY * 0.5f, 1 + enemy.Radius);
                Effects.CoinBurst.PlayAt(enemy.WorldPosition + Vector3.UnitY * 0.5f, 1.3f);
            });
        // The card's impact sound also helps to choose the sparks, so what is seen matches what is
        // heard.
        health.Struck += (damage, kind) =>
            Impact(enemy, (float)damage / health._maxHealth, SparksOf(kind, PlayedMove.ImpactSound), PlayedMove.ImpactSound);
    }

    /// <summary>Drops an enemy into the arena just as the screen clears.</summary>
    public static void Enter(Figure enemy, bool roars)
    {
        // The landing spot must be read before the animation starts, because its first step lifts
        // the enemy 11 units in no time.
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

    /// <summary>The pet leaps clear of the hero's fall, and the winner gloats.</summary>
    static void Mourn()
    {
        Foe.Animate().Then(1).Call(() => Foe.Animator.SetTrigger("Roar"));
        if (CCombatPet.Existing?.Node is not Figure pet)
            return;
        pet.Mood = Mood.Scared;
        // The leap is measured from the pet's mark and not from where it stands, so it ends at the
        // same place whatever the pet was doing.
        pet.Animate().Over(0.45f, t =>
            pet.At(Arenas.PetMark + new Vector3(2.1f * t, 0.7f * Ease.Arc(t), 0.4f * t)).Facing(Arenas.HeroMark));
    }

    /// <summary>
    /// The sound is tested first: an ice card shows ice even when its damage is physical, and the
    /// damage kind decides only for the other sounds.
    /// </summary>
    static ParticleEffect SparksOf(DamageTypes kind, string sound) => sound switch
    {
        Sfx.Ice => Effects.IceHit,
        Sfx.Explosion => Effects.Explosion,
        _ => kind == DamageTypes.MAGICAL ? Effects.MagicHit : Effects.HitSparks,
    };

    static void Impact(Figure victim, float share, ParticleEffect sparks, string sound)
    {
        var spot = victim.Chest.WorldPosition + Vector3.UnitZ * 0.4f;
        // A blow that takes no health counts as blocked, and returning here keeps the hit sound,
        // sparks and white flash out of it.
        if (share <= 0)
        {
            Audio.PlayVaried(Sfx.ShieldBlock);
            Effects.Block.PlayAt(spot, 1.5f);
            return;
        }

        Audio.PlayVaried(sound);
        sparks.PlayAt(spot, ReferenceEquals(sparks, Effects.HitSparks) ? 1.15f : 0.75f);
        // Comes on top of the normal sparks and doesn't replace them.
        if (share >= HeavyShare)
            Effects.CriticalHit.PlayAt(spot, 0.8f);
        victim.Animate().Over(0.3f, t => victim.Flash = Color.White.WithAlpha(0.9f * (1 - t)), Ease.In);
    }
}
