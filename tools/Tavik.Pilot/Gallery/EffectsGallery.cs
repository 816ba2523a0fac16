/*
 * Stages the title picture and a sheet with a labelled tile for each particle effect.
 */
using Tavik.Art;
using Tavik.Game;

namespace Tavik.Piloting;

/// <summary>The title picture, and the particle effects by name.</summary>
sealed class EffectsGallery : IGallerySection
{
    const int Columns = 4;

    public void Shoot(Studio studio)
    {
        studio.Stage("title-picture", () => SplashArt.Create(new CPlayerSplash()), seconds: 1.5f);
        studio.Stage("effects", Sheet, seconds: 0.2f);
    }

    /// <summary>
    /// Reflection finds the effects, so a new public property of Effects gets its tile without a
    /// change here. It must be static and hold a ParticleEffect, or GetValue(null) or the cast
    /// throws.
    /// </summary>
    static Node Sheet() => new Canvas().Holding(
        Ui.Page(Hue.Navy),
        new Grid(Columns, 260, 260, 4).Holding(typeof(Effects).GetProperties().Select(effect => new ModelView(-1.6f, 2).Sized(260).Holding(
            new ParticleEmitter((ParticleEffect)effect.GetValue(null)!),
            Ui.Text(effect.Name, Fonts.Small).Wide(40).Bottom()))));
}
