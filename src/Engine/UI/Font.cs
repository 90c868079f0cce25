using System.Buffers.Binary;
using System.Text;

namespace Engine.UI;

/// <summary>
/// A TrueType font and its measures, in ems. The engine reads those itself, so text is laid out alike with and without a
/// window; the host draws the glyphs from <see cref="Data"/>.
/// </summary>
public sealed class Font
{
    private readonly Dictionary<char, float> advances = [];
    private readonly float unitsPerEm;
    private readonly float missingAdvance;

    public Font(string name, byte[] data)
    {
        (Name, Data) = (name, data);
        unitsPerEm = UInt16At(Table("head") + 18);

        var header = Table("hhea");
        Ascent = EmsAt(header + 4);
        Descent = -EmsAt(header + 6);
        CapHeight = EmsAt(Table("OS/2") + 88);

        var (metrics, metricCount) = (Table("hmtx"), UInt16At(header + 34));
        missingAdvance = EmsAt(metrics);
        foreach (var (character, glyph) in ReadCharacterMap())
            advances[character] = EmsAt(metrics + 4 * Math.Min(glyph, metricCount - 1));
    }

    public string Name { get; }

    public byte[] Data { get; }

    /// <summary>How far the font reaches above the baseline.</summary>
    public float Ascent { get; }

    /// <summary>How far the font reaches below the baseline; positive.</summary>
    public float Descent { get; }

    public float CapHeight { get; }

    public bool Has(char character) => advances.ContainsKey(character);

    public float Advance(char character) => advances.TryGetValue(character, out var advance) ? advance : missingAdvance;

    public override string ToString() => Name;

    // The segmented map ("format 4") covers the basic plane, and every font that is made for desktops has one.
    private IEnumerable<(char Character, int Glyph)> ReadCharacterMap()
    {
        var map = SegmentedMap();
        var arrayLength = UInt16At(map + 6);
        for (var endAt = map + 14; endAt < map + 14 + arrayLength; endAt += 2)
        {
            var startAt = endAt + arrayLength + 2;
            var rangeAt = startAt + 2 * arrayLength;
            var (start, delta, range) = (UInt16At(startAt), UInt16At(startAt + arrayLength), UInt16At(rangeAt));
            for (var code = start; code <= UInt16At(endAt) && code < char.MaxValue; code++)
            {
                var glyph = range == 0 ? code : UInt16At(rangeAt + range + 2 * (code - start));
                if (glyph != 0)
                    yield return ((char)code, (glyph + delta) & ushort.MaxValue);
            }
        }
    }

    private int SegmentedMap()
    {
        var maps = Table("cmap");
        for (var i = 0; i < UInt16At(maps + 2); i++)
        {
            var map = maps + Int32At(maps + 8 + 8 * i);
            if (UInt16At(map) == 4)
                return map;
        }

        throw new InvalidDataException($"Font {Name} has no segmented character map.");
    }

    private int Table(string tag)
    {
        for (var i = 0; i < UInt16At(4); i++)
        {
            var entry = 12 + 16 * i;
            if (Ascii.Equals(Data.AsSpan(entry, 4), tag))
                return Int32At(entry + 8);
        }

        throw new InvalidDataException($"Font {Name} has no {tag} table.");
    }

    private float EmsAt(int offset) => (short)UInt16At(offset) / unitsPerEm;

    private int UInt16At(int offset) => BinaryPrimitives.ReadUInt16BigEndian(Data.AsSpan(offset));

    private int Int32At(int offset) => BinaryPrimitives.ReadInt32BigEndian(Data.AsSpan(offset));
}
