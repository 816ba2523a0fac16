/*
 * Writes the dialogs of the first four villages, one method for each, with the local speaker
 * passed in and Maple as the second voice. Each method fills the five parts of a VillageStory, and
 * a page is a portrait, a text and perhaps a background. In each story the local's first page
 * before the boss uses Menace and the first page after the victory uses Cheer, while pages that
 * name no background get None. The plot runs on from one village to the next, so a change to an
 * ending must still fit the arrival that follows.
 */
using static Tavik.Game.ChatBackground;

namespace Tavik.Game;

// From the harbour to the mountains.
public static partial class Stories
{
    /// <summary>
    /// The clues build up in the order of hearing: cobwebs, then eight needles, then Madam Venom by
    /// name. Moving a page to an earlier dialog would give her away. Asterisks must come in pairs
    /// around at least one character, as in *Gull Harbour*, for Prose.Rich to colour the words; a
    /// single one stays visible in the text.
    /// </summary>
    static VillageStory GullHarbour(Speaker barnaby) => new(
        Arrival: new([
            new(barnaby.Happy, "Welcome to *Gull Harbour*! Mind the gulls. They have your sandwich already."),
            new(Maple.Calm, "That storm left the place in a tangle. Let's get the hammers out."),
        ]),
        Started: new([
            new(barnaby.Calm, "Funny sort of storm, that was. It left cobwebs on everything."),
        ]),
        Nearly: new([
            new(barnaby.Scared, "Somebody has been knitting my fishing nets together. Somebody with *eight needles*."),
        ]),
        BeforeBoss: new([
            new(barnaby.Scared, "It's *Madam Venom*! She wants my boat for a hammock!", Menace),
            new(Maple.Fierce, "Over my pointy hat she does. Get her!"),
        ]),
        BossDefeated: new([
            new(barnaby.Happy, "Scuttled off on all eights! The boat is yours, and my thanks with it.", Cheer),
            new(Maple.Happy, "All aboard! I'll steer, you wave."),
        ]));

    /// <summary>
    /// The oak that has moved closer in Started turns out to be Grandfather Gnarl in Nearly, so
    /// these two belong together. Nearly also carries a hint for play, to upgrade cards while there
    /// is still building to do. The ending brings in the hungry vine and the red canyon, which
    /// EmberCanyon takes up.
    /// </summary>
    static VillageStory Elderwood(Speaker fern) => new(
        Arrival: new([
            new(fern.Calm, "Welcome to *Elderwood*. Sorry about the mess. Something walked through our village in the night."),
            new(Maple.Calm, "Those footprints have roots. Let's rebuild, and keep one eye on the trees."),
        ]),
        Started: new([
            new(fern.Happy, "Roofs! I had forgotten how dry they are. The owls are already queueing for the post."),
            new(fern.Calm, "Odd, though. That big oak on the hill was further away yesterday."),
        ]),
        Nearly: new([
            new(fern.Scared, "The oak is *Grandfather Gnarl*. He has napped for nine hundred years, and he hates hammering."),
            new(Maple.Calm, "Could we hammer more quietly? No? Then let's *upgrade our cards* before we finish."),
        ]),
        BeforeBoss: new([
            new(fern.Scared, "He's up! He's grumpy! He's shouting at us to get off his lawn!", Menace),
            new(Maple.Fierce, "The whole forest is not your lawn, Gnarl. Time to prune him!"),
        ]),
        BossDefeated: new([
            new(fern.Happy, "He's snoring again! We have tucked moss in his ears, and the children have hung a swing on him.", Cheer),
            new(fern.Calm, "He muttered that a *hungry vine* had been nibbling his roots. It came from the red canyon."),
            new(Maple.Happy, "Then that's where we're flying. Hold on to your hat!"),
        ]));

    /// <summary>
    /// Dot gives her name in the text, while the name in Speaker comes from PeopleModels, so the
    /// two must agree and the right speaker must be passed in. The note's "STOP BILDING" should
    /// survive a spelling check: Borg throws the rocks, and his parcel in SnapvineIsle is spelled
    /// in the same way. The vine that drank the lake leads on to the mountains.
    /// </summary>
    static VillageStory EmberCanyon(Speaker dot) => new(
        Arrival: new([
            new(dot.Scared, "Duck! ...Right, you can get up. Welcome to *Ember Canyon*, where it rains rocks."),
            new(dot.Calm, "I'm Dot. I dug this town out once already, and I'd love a hand doing it twice."),
            new(Maple.Calm, "Rocks don't throw themselves. Let's build, and see who complains."),
        ]),
        Started: new([
            new(dot.Happy, "Now that's a town! Well, a third of one. I've had my helmet off for a whole minute."),
            new(dot.Calm, "A rock came in with a note on it. It says \"STOP BILDING\"."),
        ]),
        Nearly: new([
            new(dot.Calm, "It's *Boulder Borg*, up on the ridge. He used to skip stones on our lake, until something drank it."),
            new(Maple.Calm, "So now he skips them on the saloon. A card with good *defence* might be wise."),
        ]),
        BeforeBoss: new([
            new(dot.Scared, "Here he comes, and he's brought the big one! He calls it Doris!", Menace),
            new(Maple.Fierce, "Put Doris down, Borg. Pick on somebody with cards!"),
        ]),
        BossDefeated: new([
            new(dot.Happy, "He said sorry! I've hired him for the mine. Best rock-thrower we ever had.", Cheer),
            new(dot.Calm, "And we found what drank the lake: a *vine*, thick as a barrel, running up into the mountains."),
            new(Maple.Happy, "That vine again! To the boat. I hope you packed a scarf."),
        ]));

    /// <summary>
    /// Yuki also introduces herself by name, so the speaker passed in has to be hers. The moon that
    /// blinks in Started is explained in Nearly as Oculus. Maple's advice there, that violet
    /// defence stops violet magic, describes a rule of battle and must change if that rule does.
    /// The ending points to the marsh and its ghosts, where WhisperMarsh begins.
    /// </summary>
    static VillageStory CrystalPeaks(Speaker yuki) => new(
        Arrival: new([
            new(yuki.Happy, "Wheee! Sorry, can't stop! ...There. Welcome to *Crystal Peaks*! I'm Yuki."),
            new(yuki.Calm, "Our winter festival is tomorrow. It has been tomorrow for three years, because the blizzard won't end."),
            new(Maple.Scared, "Does anyone else feel *watched*? Let's build. It'll keep us warm."),
        ]),
        Started: new([
            new(yuki.Happy, "Walls! And cocoa! I can feel two of my toes again."),
            new(yuki.Scared, "But did you see the moon last night? It *blinked*."),
        ]),
        Nearly: new([
            new(yuki.Calm,
                "That's no moon, it's *Oculus the Cold*. He froze the mountain to stop a vine, and found he liked the quiet."),
            new(Maple.Calm, "A wizard, eh? Professional tip: *violet defence* stops violet magic."),
        ]),
        BeforeBoss: new([
            new(yuki.Scared, "He has seen the bunting! He hates bunting!", Menace),
            new(Maple.Fierce, "One eye, no manners. Let's give him something to look at."),
        ]),
        BossDefeated: new([
            new(yuki.Happy, "The sun's out! The festival is TODAY! Oculus is judging the skating. He misses nothing.", Cheer),
            new(yuki.Calm, "He says the vine crept up from the marsh, where even the ghosts can't sleep."),
            new(Maple.Scared, "Ghosts. Lovely. I'll steer with my eyes shut."),
        ]));
}
