/*
 * Writes the dialogs of the last four villages in the same shape as the first four: one method for
 * each, a local speaker passed in, and five dialogs in the order of hearing. Portraits are fetched
 * when a method is called, and the page keeps the portrait rather than the speaker, so the face
 * chosen also decides who is talking. The vine leads from village to village until SnapvineIsle,
 * which looks back on people and bosses from earlier stories. Renaming one of them means searching
 * these texts as well.
 */
using static Tavik.Game.ChatBackground;

namespace Tavik.Game;

// From the marsh to the root of it all.
public static partial class Stories
{
    /// <summary>
    /// The clanking in Started is explained in Nearly: Sir Hollow is looking for the pillow that a
    /// vine dragged off. That pillow carries the rest of the story, from his attack on the village
    /// to the new one Granny knits and the trail of feathers at the end. The feathers lead to the
    /// golden woods, which are Amberfall.
    /// </summary>
    static VillageStory WhisperMarsh(Speaker granny) => new(
        Arrival: new([
            new(granny.Happy, "Visitors, and both alive! What a treat. Welcome to *Whisper Marsh*, dearies."),
            new(granny.Calm, "The ghosts were lovely neighbours until their knight turned nasty. Now nothing stays standing."),
            new(Maple.Scared, "I'm not frightened. My hat always trembles like this. Shall we build?"),
        ]),
        Started: new([
            new(granny.Happy, "The lamps are lit and the frogs are back in tune. Have some soup. Don't ask."),
            new(granny.Calm, "Hear that clanking? He walks all night, looking for something."),
        ]),
        Nearly: new([
            new(granny.Calm, "*Sir Hollow* has lost his pillow. A vine dragged it off, and he hasn't rested in peace since."),
            new(Maple.Calm, "I get like that after one bad night. I don't usually have a sword, though."),
        ]),
        BeforeBoss: new([
            new(granny.Scared, "He thinks we've built on top of it! He's coming to turn the whole village over!", Menace),
            new(Maple.Fierce, "Right. Bedtime, Sir Hollow."),
        ]),
        BossDefeated: new([
            new(granny.Happy, "Sleeping like the dead, bless him. I knitted him a new pillow while you were fighting.", Cheer),
            new(Maple.Happy, "There's a trail of feathers heading for those golden woods. Follow that vine!"),
        ]));

    /// <summary>
    /// Bramble's line about five new buildings fixes when BeforeBoss can be heard: after the fifth
    /// building and before the fight. If a village took another number, the text would be wrong.
    /// Nearly gives a hint for battle, to watch the next move and strike with the kind that is not
    /// being blocked. The moving highlands at the end are the hill that walks off in Stonecrown.
    /// </summary>
    static VillageStory Amberfall(Speaker bramble) => new(
        Arrival: new([
            new(bramble.Calm, "Welcome to *Amberfall*. I'd offer you a pie, but my bakery has been weeded."),
            new(Maple.Calm, "Weeded?"),
            new(bramble.Scared, "Pulled up and put on the compost, with the rest of the village. Can you help?"),
        ]),
        Started: new([
            new(bramble.Happy, "The oven's warm! First pumpkin pie is yours. Second one too, you look thin."),
            new(bramble.Calm, "There's a new sign on the green: \"KEEP OFF THE EVERYTHING\"."),
        ]),
        Nearly: new([
            new(bramble.Calm,
                "*Captain Oakheart* is our gardener. One vine got into his roses, and now he thinks everything is a weed."),
            new(Maple.Calm, "His bark is thick. Watch his *next move*, and hit him with the kind he isn't blocking."),
        ]),
        BeforeBoss: new([
            new(bramble.Scared, "He's counted five new buildings, and he's gone for the big shears!", Menace),
            new(Maple.Fierce, "We are not weeds, Captain. We are guests!"),
        ]),
        BossDefeated: new([
            new(bramble.Happy, "He's had a slice of pie and a little cry, and he's much better now.", Cheer),
            new(bramble.Calm, "He says the vine runs under the highlands. You can't miss them. They're the ones moving."),
            new(Maple.Happy, "Moving hills. Of course. Bring the pie!"),
        ]));

    /// <summary>
    /// The giggle in Started prepares for Nearly, where the hill gets a name and a reason for
    /// stomping about. Maple's question about the pet assumes that the player has one by then. The
    /// ending names Snapvine Isle outright and promises one more flight, so this has to stay the
    /// last village but one.
    /// </summary>
    static VillageStory Stonecrown(Speaker angus) => new(
        Arrival: new([
            new(angus.Calm, "*Stonecrown*. Finest walls in the land, built on the finest hill. Then the hill got up and left."),
            new(Maple.Scared, "Hills don't do that."),
            new(angus.Fierce, "Aye, that's what I told it. Grab a chisel."),
        ]),
        Started: new([
            new(angus.Happy, "Level, square and standing still. I could weep. I won't, it's bad for the mortar."),
            new(angus.Calm, "Did you feel that rumble? That was a *giggle*."),
        ]),
        Nearly: new([
            new(angus.Calm, "The hill's name is *Mossback*. There's a vine between his toes, and he's terribly ticklish."),
            new(Maple.Calm, "We can't pull it out until he lies down. Is your *pet* ready for a big one?"),
        ]),
        BeforeBoss: new([
            new(angus.Scared, "He's stomping this way! Not my keep! I've only just dusted it!", Menace),
            new(Maple.Fierce, "The bigger they are, the easier they are to hit. Go!"),
        ]),
        BossDefeated: new([
            new(angus.Happy, "Flat on his back, vine out, and peaceful as a hill. We'll put a bench on him.", Cheer),
            new(angus.Calm, "It slithered off into the sea, towards *Snapvine Isle*. That's where the root is."),
            new(Maple.Fierce, "One more flight. Let's finish this."),
        ]));

    /// <summary>
    /// Closes the plot, so its texts lean on the earlier villages: the pie is Bramble's from
    /// Amberfall, the soup is Granny's from WhisperMarsh and the rock is Borg's from EmberCanyon.
    /// "Eight villages" matches the eight entries in Speaker.Locals and would need a new number if
    /// a village were added. The victory has Cheer on its first two pages, where the other stories
    /// have it on one, and the last page goes back to None for the invitation to a final flight.
    /// </summary>
    static VillageStory SnapvineIsle(Speaker kiko) => new(
        Arrival: new([
            new(kiko.Calm, "Welcome to *Snapvine Isle*. You followed the vine? Ah. I owe a lot of people an apology."),
            new(kiko.Scared, "She was such a small pot plant. The label said \"do not feed\", but she looked so hungry."),
            new(Maple.Calm, "We'll talk about labels later. First, your people need their homes back."),
        ]),
        Started: new([
            new(kiko.Happy, "The drums are playing again! The parrots have learned to say \"upgrade\"."),
            new(kiko.Calm, "She calls herself *Queen Snapjaw* now. Yesterday she ate the beach."),
        ]),
        Nearly: new([
            new(kiko.Happy, "Look, parcels! Pie from Bramble, soup from Granny Wick, and a rock from Borg. It says \"GOOD LUK\"."),
            new(Maple.Happy, "Everyone we helped is cheering for you. Make your cards as strong as they'll go."),
        ]),
        BeforeBoss: new([
            new(kiko.Scared, "She's pulled in every vine from every island. She wants the village for pudding!", Menace),
            new(Maple.Fierce, "Eight villages, and it all comes down to gardening. I believe in you. Go!"),
        ]),
        BossDefeated: new([
            new(kiko.Happy, "She's back in her pot! One fly a week from now on, and I'll read every label twice.", Cheer),
            new(Maple.Happy, "You did it. Every island is safe, and I only crashed the boat a little.", Cheer),
            new(Maple.Happy, "One last flight, hero? I hear there's a party, and you're the reason."),
        ]));
}
