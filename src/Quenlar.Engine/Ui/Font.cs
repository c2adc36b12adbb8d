using System.Buffers.Binary;
using System.Text;

namespace Quenlar.Engine.Ui;

/// <summary>A TrueType font. Its letter widths are read here so that text is laid out the same with or without a window.</summary>
[AssetFile(".ttf")]
public sealed class Font : RawAsset
{
    public const string DefaultName = "Fonts/Nunito-Black";
    public const float UnknownAdvance = 0.6f;

    private readonly Dictionary<char, float> _advances = [];

    /// <summary>How far a letter moves the pen, as a share of the font size.</summary>
    public float Advance(char letter) => _advances.GetValueOrDefault(letter, UnknownAdvance);

    protected override void OnLoaded()
    {
        CheckTablesAreWhole();
        float unitsPerEm = Word(Table("head") + 18);
        var lastMetric = Word(Table("hhea") + 34) - 1;
        var metrics = Table("hmtx");

        // The character map lists ranges of letters in four parallel arrays.
        var map = SegmentMap();
        var arrayLength = Word(map + 6);
        for (var end = map + 14; end < map + 14 + arrayLength; end += 2)
        {
            var start = end + arrayLength + 2;
            var delta = start + arrayLength;
            var offset = delta + arrayLength;
            for (var code = Word(start); code <= Word(end) && code < char.MaxValue; code++)
            {
                var glyph = Word(offset) == 0 ? code : Word(offset + Word(offset) + 2 * (code - Word(start)));
                glyph = (glyph + Word(delta)) & 0xffff;
                _advances[(char)code] = Word(metrics + 4 * Math.Min(glyph, lastMetric)) / unitsPerEm;
            }
        }
    }

    private int SegmentMap()
    {
        var maps = Table("cmap");
        for (var i = 0; i < Word(maps + 2); i++)
        {
            var map = maps + Long(maps + 8 + 8 * i);
            if (Word(map) == 4)
            {
                return map;
            }
        }

        throw Damaged("it has no Unicode character map");
    }

    /// <summary>A font cut short keeps the directory at its start, and the tables that it lists run past its end.</summary>
    private void CheckTablesAreWhole()
    {
        for (var entry = 12; entry < 12 + 16 * Word(4); entry += 16)
        {
            if ((long)(uint)Long(entry + 8) + (uint)Long(entry + 12) > Bytes.Length)
            {
                throw Damaged($"its '{Encoding.ASCII.GetString(Span(entry, 4))}' table runs past the end of the file, which has been cut short");
            }
        }
    }

    private int Table(string tag)
    {
        for (var entry = 12; entry < 12 + 16 * Word(4); entry += 16)
        {
            if (Encoding.ASCII.GetString(Span(entry, 4)) == tag)
            {
                return Long(entry + 8);
            }
        }

        throw Damaged($"it has no '{tag}' table");
    }

    private int Word(int at) => BinaryPrimitives.ReadUInt16BigEndian(Span(at, 2));

    private int Long(int at) => BinaryPrimitives.ReadInt32BigEndian(Span(at, 4));

    private ReadOnlySpan<byte> Span(int at, int length) =>
        at >= 0 && at <= Bytes.Length - length ? Bytes.AsSpan(at, length) : throw Damaged("it ends early");

    private ContentException Damaged(string what) => new(Path, $"not a usable font: {what}");
}
