/*
 * Builds the full profile that the game loads, shows a small part of it to other players, and
 * handles reset and renaming. Open and Describe return the same data, but Open also clears the
 * Erased mark that Reset sets. Until then DescribeOther answers as if the account did not exist.
 */
using System.Globalization;
using System.Text;

namespace Tavik.Server;

/// <summary>The profile as a whole, and the player's name.</summary>
static class Profile
{
    const int ShortestName = 4;
    const int LongestName = 20;
    const int CountryLength = 2;

    public static PlayerProfile Open(Call call)
    {
        call.Player.Erased = false;
        return Describe(call);
    }

    /// <summary>
    /// Not purely a read: Packs.Current marks lapsed offers as expired on the way.
    /// </summary>
    public static PlayerProfile Describe(Call call)
    {
        var player = call.Player;
        return new()
        {
            name = player.Name,
            country = player.Country,
            HC = player.Gems,
            SC = player.Gold,
            time = call.Now,
            dicesInfo = call.DicesInfo,
            healthInfo = call.HealthInfo,
            townInfo = call.TownInfo,
            dailyMissionsInfo = player.Missions,
            cardsLevel = call.CardsLevel,
            petsInfo = call.PetsInfo,
            ftueCheckpoints = call.TutorialFlags,
            boardsInfo = call.BoardsInfo,
            routeInfo = call.RouteInfo,
            rewardedVideoData = player.Videos,
            dailyRewardController = player.Calendar,
            playerDealsData = player.Deals,
            smartPacksData = Packs.Current(call),
            playerStars = player.Stars,
            totalDiceThrows = player.TotalThrows,
            completedVillages = player.CompletedVillages,
            cards = call.CardItems,
            pets = call.PetItems,
            segments = call.Settings.SegmentsOf(call.PlayerId),
        };
    }

    /// <summary>
    /// An empty id gives a plain error, while an unknown or erased player also sets
    /// accountDontExist.
    /// </summary>
    public static PlayerInfoSmall DescribeOther(Call call) => call.Text("userId") switch
    {
        "" => new() { error = true },
        var id when call.Others.Find(id) is { Erased: false } other => new() { name = other.Name, country = other.Country },
        _ => new() { error = true, accountDontExist = true },
    };

    public static SimpleResponse Reset(Call call)
    {
        call.Player = StartingPlayers.New(call.Content, call.Now);
        // Has to follow the replacement, since the mark belongs on the new player and not on the
        // discarded one.
        call.Player.Erased = true;
        return new() { success = true };
    }

    /// <summary>
    /// The country arrives as the last two letters of the name: "CaptainFR" becomes "Captain" and
    /// "FR". A rejected name is answered with a status instead of a Refusal, and leaves the player
    /// unchanged.
    /// </summary>
    public static NameChangeRequest Rename(Call call)
    {
        var sent = call.Text("name");
        // The length test comes first because slicing a shorter text would throw.
        if (sent.Length < CountryLength || !sent[^CountryLength..].All(char.IsAsciiLetter))
            return new() { status = NameStatus.NameInvalid };

        var (name, country) = (sent[..^CountryLength].Trim(), sent[^CountryLength..]);
        // Checks the trimmed name, so padding with spaces cannot make a short name long enough.
        if (FaultOf(name) is { } fault)
            return new() { status = fault };

        // The starting name is every new player's own, so keeping it claims nothing.
        var chosen = !name.Equals(call.Content.Tutorial.Name, StringComparison.OrdinalIgnoreCase);
        // The player's own id goes along with the name.
        if (chosen && call.Others.IsNameTaken(name, call.PlayerId))
            return new() { status = NameStatus.NameTaken };

        (call.Player.Name, call.Player.Country, call.Player.HasChosenName) = (name, country, chosen);
        // On success the status carries the name as stored, after trimming, with the country
        // attached again.
        return new() { success = true, status = name + country };
    }

    /// <summary>
    /// Counts runes, not chars, so a simple emoji that takes two chars counts as one. Length is
    /// judged before content, and null means that no fault was found.
    /// </summary>
    static string? FaultOf(string name) => name.EnumerateRunes().Count() switch
    {
        < ShortestName => NameStatus.NameTooShort,
        > LongestName => NameStatus.NameTooLong,
        _ => name.EnumerateRunes().All(IsPrintable) ? null : NameStatus.NameInvalid,
    };

    /// <summary>
    /// Spaces inside a name pass. The zero-width joiner is a Format character, so emoji sequences
    /// joined with it are refused.
    /// </summary>
    static bool IsPrintable(Rune rune) => Rune.GetUnicodeCategory(rune) is not (
        UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.PrivateUse or UnicodeCategory.OtherNotAssigned
        or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator);
}
