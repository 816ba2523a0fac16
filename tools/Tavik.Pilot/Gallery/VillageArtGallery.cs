/*
 * Stages each village three times, at no stars, at mixed stars with damage, and at five stars
 * throughout, with no game running.
 */
using Tavik.Art;

namespace Tavik.Piloting;

/// <summary>Every village empty, half built with damage, and finished.</summary>
sealed class VillageArtGallery : IGallerySection
{
    public void Shoot(Studio studio)
    {
        foreach (var village in Enumerable.Range(0, VillageArt.Count))
        {
            studio.Stage($"{village}-empty", () => Village(village, [0, 0, 0, 0, 0]));
            studio.Stage($"{village}-half", () => Village(village, [3, 4, 2, 1, 3], damaged: [1, 4]));
            studio.Stage($"{village}-finished", () => Village(village, [5, 5, 5, 5, 5]));
        }
    }

    /// <summary>
    /// Stars and damage go by building index, so stars needs an entry for each building. With
    /// damaged [1, 4], the half-built village shows its 4-star and its last 3-star building
    /// damaged.
    /// </summary>
    static Node Village(int village, int[] stars, params int[] damaged)
    {
        ChapterTheme.Of(village).Village.Apply(World.Current.RenderSettings);
        return new Node()
            .Holding(VillageLayout.CreateCamera(), VillageArt.Terrain(village))
            .Holding(VillageArt.Buildings(village).Select((building, i) => building.Show(stars[i], damaged.Contains(i))));
    }
}
