/*
 * Checks the metrics FontVerticalMetrics reads from a font's bytes, using tiny fonts built in
 * memory. Font lays out a header, two directory records and the two tables, and Table writes each
 * record; all numbers are big-endian, as the font format requires.
 */
using System.Buffers.Binary;
using Gloamwick.Desktop.Ui;

namespace Gloamwick.Desktop.Tests.Ui;

public sealed class FontVerticalMetricsTests
{
    [Fact]
    public void The_height_and_line_height_per_em_come_from_the_head_and_hhea_tables()
    {
        var metrics = FontVerticalMetrics.Read(Font(unitsPerEm: 2048, ascender: 1901, descender: -483, lineGap: 67));

        // The descender is negative, so the height is 1901 + 483 = 2384 units; the line gap of 67
        // makes the line height 2451.
        Assert.Equal(2384f / 2048, metrics!.Value.HeightPerEm, 5);
        Assert.Equal(2451f / 2048, metrics.Value.LineHeightPerEm, 5);
    }

    /// <summary>
    /// An em of zero units cannot be divided by, and a zero ascender and descender leave no height.
    /// </summary>
    [Theory]
    [InlineData(0, 1901, -483)]
    [InlineData(1000, 0, 0)]
    public void Nonsense_metrics_give_none(int unitsPerEm, int ascender, int descender) =>
        Assert.Null(FontVerticalMetrics.Read(Font(unitsPerEm, ascender, descender, 0)));

    [Fact]
    public void A_file_that_is_not_a_font_or_is_cut_short_gives_none()
    {
        Assert.Null(FontVerticalMetrics.Read("not a font at all"u8));
        // The header and directory take 44 bytes, so 40 cuts into the second record.
        Assert.Null(FontVerticalMetrics.Read(Font(2048, 1901, -483, 0).AsSpan(0, 40)));
    }

    /// <summary>A font file holding only a table directory, a 'head' and an 'hhea' table.</summary>
    private static byte[] Font(int unitsPerEm, int ascender, int descender, int lineGap)
    {
        // A 12-byte header, two 16-byte records, 54 bytes of 'head' and 36 of 'hhea'.
        var file = new byte[12 + (2 * 16) + 54 + 36];
        BinaryPrimitives.WriteUInt32BigEndian(file, 0x00010000);
        BinaryPrimitives.WriteUInt16BigEndian(file.AsSpan(4), 2);
        const int head = 12 + 32;
        const int hhea = head + 54;
        Table(file, 12, "head", head);
        Table(file, 28, "hhea", hhea);
        BinaryPrimitives.WriteUInt16BigEndian(file.AsSpan(head + 18), (ushort)unitsPerEm);
        BinaryPrimitives.WriteInt16BigEndian(file.AsSpan(hhea + 4), (short)ascender);
        BinaryPrimitives.WriteInt16BigEndian(file.AsSpan(hhea + 6), (short)descender);
        BinaryPrimitives.WriteInt16BigEndian(file.AsSpan(hhea + 8), (short)lineGap);
        return file;
    }

    private static void Table(byte[] file, int at, string tag, int offset)
    {
        for (var i = 0; i < 4; i++)
        {
            file[at + i] = (byte)tag[i];
        }

        // The offset sits 8 bytes into the record; the checksum before it and the length after it
        // stay zero.
        BinaryPrimitives.WriteUInt32BigEndian(file.AsSpan(at + 8), (uint)offset);
    }
}
