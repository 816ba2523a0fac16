/*
 * Pairs each speaker's name and hue with a function that fetches a portrait for a mood. Dialog
 * pages keep just the portrait, so Of works backwards from it to the speaker.
 */
namespace Tavik.Game;

/// <summary>Somebody who talks in dialogs, with a portrait for each mood.</summary>
public sealed class Speaker(string name, Hue hue, Func<Mood, Sprite> portrait)
{
    public static readonly Speaker Guide = new(PeopleModels.GuideName, Hue.Violet, Portraits.Guide);

    /// <summary>Who speaks for each village.</summary>
    public static readonly IReadOnlyList<Speaker> Locals =
    [
        .. ((Hue[])[Hue.Blue, Hue.Green, Hue.Orange, Hue.Cyan, Hue.Teal, Hue.Gold, Hue.Slate, Hue.Pink])
            .Select((hue, village) => new Speaker(PeopleModels.SpeakerName(village), hue, mood => Portraits.Speaker(village, mood))),
    ];

    public string Name => name;

    public Hue Hue => hue;

    public Sprite Calm => portrait(Mood.Calm);

    public Sprite Happy => portrait(Mood.Happy);

    public Sprite Scared => portrait(Mood.Scared);

    public Sprite Fierce => portrait(Mood.Fierce);

    /// <summary>
    /// Tries the four moods of each local in village order and takes the first match. A portrait
    /// that belongs to no local, Maple's included, gives Guide.
    /// </summary>
    public static Speaker Of(Sprite portrait) => Locals.FirstOrDefault(local => local.Has(portrait)) ?? Guide;

    bool Has(Sprite face) => face == Calm || face == Happy || face == Scared || face == Fierce;
}
