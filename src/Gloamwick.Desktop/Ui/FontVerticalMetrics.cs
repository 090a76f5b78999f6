// A font's height against its em, read from the file's 'head' and 'hhea' tables. Designers size text
// by the em, as the original's editor did, while raylib sizes a face by its ascender-to-descender
// height; this ratio converts one to the other, and the line gap gives the distance between lines.
// Only the plain TrueType/OpenType layout is read (no collections); anything else gives null.
using System.Buffers.Binary;

namespace Gloamwick.Desktop.Ui;

internal readonly record struct FontVerticalMetrics(float HeightPerEm, float LineHeightPerEm)
{
    /// <summary>The built-in font's proportions: its pixel size is its em.</summary>
    public static FontVerticalMetrics BuiltIn => new(1, 1.2f);

    public static FontVerticalMetrics? Read(string path)
    {
        try
        {
            return Read(File.ReadAllBytes(path));
        }
        catch (IOException)
        {
            return null;
        }
        catch (UnauthorizedAccessException)
        {
            return null;
        }
    }

    public static FontVerticalMetrics? Read(ReadOnlySpan<byte> font)
    {
        if (font.Length < 12)
        {
            return null;
        }

        var tables = BinaryPrimitives.ReadUInt16BigEndian(font[4..]);
        int? head = null;
        int? hhea = null;
        for (var i = 0; i < tables; i++)
        {
            var record = font[(12 + (i * 16))..];
            if (record.Length < 16)
            {
                return null;
            }

            var offset = (int)BinaryPrimitives.ReadUInt32BigEndian(record[8..]);
            if (record[..4].SequenceEqual("head"u8))
            {
                head = offset;
            }
            else if (record[..4].SequenceEqual("hhea"u8))
            {
                hhea = offset;
            }
        }

        if (head is not { } headAt || hhea is not { } hheaAt || headAt + 20 > font.Length || hheaAt + 10 > font.Length)
        {
            return null;
        }

        var unitsPerEm = BinaryPrimitives.ReadUInt16BigEndian(font[(headAt + 18)..]);
        var ascender = BinaryPrimitives.ReadInt16BigEndian(font[(hheaAt + 4)..]);
        var descender = BinaryPrimitives.ReadInt16BigEndian(font[(hheaAt + 6)..]);
        var lineGap = BinaryPrimitives.ReadInt16BigEndian(font[(hheaAt + 8)..]);
        var height = ascender - descender;
        if (unitsPerEm == 0 || height <= 0)
        {
            return null;
        }

        return new FontVerticalMetrics(height / (float)unitsPerEm, (height + Math.Max((short)0, lineGap)) / (float)unitsPerEm);
    }
}
