using System.Buffers.Binary;
using SkiaSharp;

namespace Kelmora.Engine;

/// <summary>How much closer two letters stand than their widths say, from the "kern" feature of a font's GPOS table.</summary>
/// <remarks>Skia applies none of it, and this is all the shaping that English needs. Places in the table are byte offsets.</remarks>
sealed class Kerning
{
    const uint GposTag = 0x47504F53;
    const int PairLookup = 2;
    const int ExtensionLookup = 9;
    const int AdvanceOnly = 4;

    readonly byte[] table;
    readonly float unitsPerEm;
    readonly int[][] lookups;

    public Kerning(SKTypeface typeface)
    {
        table = typeface.GetTableData(GposTag);
        unitsPerEm = typeface.UnitsPerEm;
        var (features, lookupList) = (Word(6), Word(8));
        lookups =
        [
            .. Records(features, size: 6)
                .Where(record => table.AsSpan(record).StartsWith("kern"u8))
                .SelectMany(record => Records(features + Word(record + 4) + 2, size: 2).Select(Word))
                .Distinct()
                .Select(index => PairTables(lookupList + Word(lookupList + 2 + 2 * index))),
        ];
    }

    /// <summary>The change to the first glyph's advance at size 1: mostly negative, or 0.</summary>
    public float Between(ushort first, ushort second)
    {
        var units = 0;
        foreach (var pairTables in lookups)
            units += pairTables.Select(pairs => Find(pairs, first, second)).FirstOrDefault(found => found is not null) ?? 0;
        return units / unitsPerEm;
    }

    int[] PairTables(int lookup) =>
    [
        .. Records(lookup + 4, size: 2)
            .Select(record => lookup + Word(record))
            .Select(at => Word(lookup) == ExtensionLookup ? (Kind: Word(at + 2), At: at + Long(at + 4)) : (Kind: Word(lookup), At: at))
            .Where(sub => sub.Kind == PairLookup && Word(sub.At + 4) == AdvanceOnly && Word(sub.At + 6) == 0)
            .Select(sub => sub.At),
    ];

    /// <summary>A table lists its pairs either one by one (format 1) or as a grid of classes.</summary>
    short? Find(int pairs, ushort first, ushort second)
    {
        if (CoverageIndex(pairs + Word(pairs + 2), first) is not { } index)
            return null;
        if (Word(pairs) == 1)
            return Search(pairs + Word(pairs + 10 + 2 * index), size: 4, second) is { } record ? (short)Word(record + 2) : null;
        var (row, column) = (ClassOf(pairs + Word(pairs + 8), first), ClassOf(pairs + Word(pairs + 10), second));
        return (short)Word(pairs + 16 + 2 * (row * Word(pairs + 14) + column));
    }

    int? CoverageIndex(int coverage, ushort glyph) => Word(coverage) == 1
        ? (Search(coverage + 2, size: 2, glyph) - coverage - 4) / 2
        : RangeOf(coverage + 2, glyph) is { } range ? Word(range + 4) + glyph - Word(range) : null;

    int ClassOf(int classes, ushort glyph)
    {
        if (Word(classes) != 1)
            return RangeOf(classes + 2, glyph) is { } range ? Word(range + 4) : 0;
        var index = glyph - Word(classes + 2);
        return index >= 0 && index < Word(classes + 4) ? Word(classes + 6 + 2 * index) : 0;
    }

    int? Search(int list, int size, ushort glyph) => LastFrom(list, size, glyph) is { } record && Word(record) == glyph ? record : null;

    int? RangeOf(int list, ushort glyph) => LastFrom(list, size: 6, glyph) is { } range && glyph <= Word(range + 2) ? range : null;

    /// <summary>The last record of a sorted list that starts at or before a glyph.</summary>
    int? LastFrom(int list, int size, ushort glyph)
    {
        var (low, high) = (0, Word(list));
        while (low < high)
        {
            var middle = (low + high) / 2;
            (low, high) = Word(list + 2 + middle * size) <= glyph ? (middle + 1, high) : (low, middle);
        }

        return low == 0 ? null : list + 2 + (low - 1) * size;
    }

    /// <summary>Where the records lie that follow a count.</summary>
    IEnumerable<int> Records(int list, int size) => Enumerable.Range(0, Word(list)).Select(index => list + 2 + index * size);

    int Word(int at) => BinaryPrimitives.ReadUInt16BigEndian(table.AsSpan(at));

    int Long(int at) => BinaryPrimitives.ReadInt32BigEndian(table.AsSpan(at));
}
