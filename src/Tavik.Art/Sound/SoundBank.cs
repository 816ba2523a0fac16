using Tavik.Art.Sound;

namespace Tavik.Art;

/// <summary>Every theme and effect of the game, as items of the audio library.</summary>
public static class SoundBank
{
    public const string MusicCategory = "BackgroundMusic";
    public const string EffectsCategory = "Effects";
    public const string EffectsGroup = "SFX";

    public static IReadOnlyList<Theme> Themes { get; } = [.. ChapterThemes.All, .. CombatThemes.All, .. CeremonyThemes.All];

    public static IReadOnlyList<Effect> Effects { get; } = [.. InterfaceEffects.All, .. WorldEffects.All, .. BattleEffects.All];

    /// <summary>
    /// Names the sounds to a library, which renders them only if it has a device to play them on. The effects come first, as
    /// the library preloads in order, and a tap is heard from the start while the first battle is some throws away.
    /// </summary>
    public static void Register(AudioLibrary library)
    {
        foreach (var effect in Effects)
            library.Add(new(effect.Name, EffectsCategory, effect.Render) { Group = EffectsGroup, Loops = effect.Loops, Preload = true });
        foreach (var theme in Themes)
            library.Add(new(theme.Name, MusicCategory, theme.Render) { Loops = true, Preload = theme.IsCue });
    }
}
