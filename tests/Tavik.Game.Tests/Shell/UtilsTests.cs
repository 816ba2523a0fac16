/*
 * Checks the text helpers against literal results: durations in four formats, a dictionary read
 * from text and written back, and colours parsed from hex strings.
 */
using static Kelmora.Utils.Utils;

namespace Tavik.Game.Tests;

public class UtilsTests
{
    /// <summary>
    /// Anything under a minute reads "1m" unless seconds are asked for. The last row is 30 hours
    /// and 5 minutes: two formats split off the day, while the war format keeps counting hours.
    /// </summary>
    [Theory]
    [InlineData(-5, "1m", "0s", "1m", "1m")]
    [InlineData(59_999, "1m", "59s", "1m", "1m")]
    [InlineData(125_000, "2m", "2m 5s", "2m", "2m")]
    [InlineData(3_600_000, "1h 0m", "1h 0m", "1h", "01h 00m")]
    [InlineData(108_300_000, "1d 6h", "1d 6h", "1d", "30h 05m")]
    public void Remaining_times_show_their_largest_units(long milliseconds, string plain, string withSeconds, string simple, string war) =>
        Assert.Equal(
            (plain, withSeconds, simple, war),
            (FormatTime(milliseconds, false), FormatTime(milliseconds, true), FormatTimeSimple(milliseconds), FormatWarTime(milliseconds)));

    /// <summary>
    /// An entry with a third part is dropped alone, but a repeated key empties the whole result.
    /// </summary>
    [Theory]
    [InlineData("a:1:x,b", "a:1")]
    [InlineData("a:1,b:2", "a:1,b:2")]
    [InlineData("a:1,b:2,a:3", "")]
    public void A_dictionary_keeps_only_whole_unique_pairs(string text, string kept) =>
        Assert.Equal(kept, SerializeDictionary(DeserializeDictionary(text)));

    [Fact]
    public void A_colour_may_have_either_prefix_and_an_alpha()
    {
        Assert.Equal(Color.Hex(0xF3D300), Utils.HexToColor("#F3D300"));
        Assert.Equal(Color.Hex(0xF3D300).WithAlpha(0), Utils.HexToColor("0xF3D30000"));
    }
}
