// Reads the game's screenshots back for the window tests: 8-bit RGB or RGBA, not interlaced, which
// is what the game writes. Enough to count colours, look at pixels, compare two pictures and write a
// small one back (the reference pictures), nothing more.
using System.Buffers.Binary;
using System.IO.Compression;

namespace Gloamwick.Desktop.Tests.Window;

/// <summary>
/// Every picture has one uint per pixel with alpha dropped. Cropping and shrinking build a new
/// picture, so nothing writes to the array after construction.
/// </summary>
internal sealed class PngImage
{
    /// <summary>
    /// The eight bytes every PNG begins with: Read checks them and Write puts them first.
    /// </summary>
    private static readonly byte[] Signature = [137, 80, 78, 71, 13, 10, 26, 10];

    /// <summary>
    /// Row by row from the top, so pixel (x, y) is at y * Width + x. The top eight bits stay zero,
    /// which lets whole values be compared as colours.
    /// </summary>
    private readonly uint[] _pixels;

    /// <summary>
    /// Keeps the array it is given without copying, so the caller must hand over width * height
    /// pixels and not reuse them.
    /// </summary>
    private PngImage(int width, int height, uint[] pixels)
    {
        Width = width;
        Height = height;
        _pixels = pixels;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The pixel as 0xRRGGBB.</summary>
    public uint this[int x, int y] => _pixels[(y * Width) + x];

    public int DistinctColours() => _pixels.Distinct().Count();

    /// <summary>The share of pixels brighter than <paramref name="level"/> (0..255) in their brightest channel.</summary>
    public double ShareBrighterThan(int level) =>
        _pixels.Count(p => Math.Max((p >> 16) & 255, Math.Max((p >> 8) & 255, p & 255)) > level) / (double)_pixels.Length;

    /// <summary>The share of pixels whose red channel is clearly the strongest, as the game's red panels are.</summary>
    public double ShareOfReddish() =>
        _pixels.Count(p => (p >> 16 & 255) > 60 && (p >> 16 & 255) > 2 * Math.Max((p >> 8) & 255, p & 255)) / (double)_pixels.Length;

    /// <summary>The mean of the red, green and blue channels (0..255) over the block of the picture.</summary>
    public double MeanLevel(int left, int top, int width, int height)
    {
        // A long, because a pixel adds up to 765 and an int would overflow after about 2.8 million
        // white ones. The block must lie within the picture, as the indexer checks only the
        // array's bounds.
        long sum = 0;
        for (var y = top; y < top + height; y++)
        {
            for (var x = left; x < left + width; x++)
            {
                var p = this[x, y];
                sum += ((p >> 16) & 255) + ((p >> 8) & 255) + (p & 255);
            }
        }

        // The 3.0 makes this a floating-point division; an empty block gives NaN.
        return sum / (3.0 * width * height);
    }

    /// <summary>The share of pixels of a flame's colour: red near full, green well up, as a muzzle flash burns.</summary>
    public double ShareOfFlame() =>
        _pixels.Count(p => (p >> 16 & 255) > 230 && ((p >> 8) & 255) > 150) / (double)_pixels.Length;

    /// <summary>The part of the picture between two corners given as shares of its width and height from the top left.</summary>
    public PngImage Cropped(double left, double top, double right, double bottom)
    {
        // Both corners are truncated to whole pixels and the size is their difference, so crops
        // sharing an edge neither overlap nor leave a gap. In a 1280 x 720 picture, 0.5 to 0.8
        // across is x 640 up to but not including 1024, 384 pixels.
        var (x0, y0) = ((int)(left * Width), (int)(top * Height));
        var (width, height) = ((int)(right * Width) - x0, (int)(bottom * Height) - y0);
        var pixels = new uint[width * height];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                pixels[(y * width) + x] = this[x0 + x, y0 + y];
            }
        }

        return new PngImage(width, height, pixels);
    }

    /// <summary>The picture <paramref name="factor"/> times smaller each way, each pixel the mean of its block.</summary>
    public PngImage Shrunk(int factor)
    {
        // Columns and rows left over by the division are dropped: 1283 wide by a factor of 4 gives
        // 320, and the last three columns count nowhere.
        var width = Width / factor;
        var height = Height / factor;
        var pixels = new uint[width * height];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                int r = 0, g = 0, b = 0;
                for (var dy = 0; dy < factor; dy++)
                {
                    for (var dx = 0; dx < factor; dx++)
                    {
                        var p = this[(x * factor) + dx, (y * factor) + dy];
                        r += (int)(p >> 16) & 255;
                        g += (int)(p >> 8) & 255;
                        b += (int)p & 255;
                    }
                }

                var count = factor * factor;
                // Integer division rounds each mean down: a sum of 1023 over 16 pixels gives 63.
                pixels[(y * width) + x] = ((uint)(r / count) << 16) | ((uint)(g / count) << 8) | (uint)(b / count);
            }
        }

        return new PngImage(width, height, pixels);
    }

    /// <summary>Peak signal to noise ratio against a picture of the same size, in decibels; infinite when equal.</summary>
    public double PeakSignalToNoise(PngImage other)
    {
        ArgumentNullException.ThrowIfNull(other);
        // With equal sizes, one index means the same place in both arrays.
        RequireSameSize(other);
        double squares = 0;
        for (var i = 0; i < _pixels.Length; i++)
        {
            for (var shift = 0; shift <= 16; shift += 8)
            {
                // The channels become int before the subtraction, as 10 - 12 in uint would wrap to
                // a huge number.
                double difference = (int)((_pixels[i] >> shift) & 255) - (int)((other._pixels[i] >> shift) & 255);
                squares += difference * difference;
            }
        }

        var meanSquare = squares / (_pixels.Length * 3.0);
        // Every channel off by 1 gives a mean square of 1 and about 48.1 dB; off by 2, about 42.1
        // dB.
        return meanSquare == 0 ? double.PositiveInfinity : 10 * Math.Log10(255.0 * 255.0 / meanSquare);
    }

    /// <summary>The share of pixels where some channel differs from the other picture's by more than <paramref name="level"/>.</summary>
    public double ShareDifferingBy(PngImage other, int level)
    {
        ArgumentNullException.ThrowIfNull(other);
        RequireSameSize(other);
        var differing = 0;
        for (var i = 0; i < _pixels.Length; i++)
        {
            for (var shift = 0; shift <= 16; shift += 8)
            {
                if (Math.Abs((int)((_pixels[i] >> shift) & 255) - (int)((other._pixels[i] >> shift) & 255)) > level)
                {
                    differing++;
                    // One channel is enough, and stopping here counts the pixel once however many
                    // of its channels differ.
                    break;
                }
            }
        }

        return differing / (double)_pixels.Length;
    }

    /// <summary>Writes the picture as an 8-bit RGB PNG.</summary>
    public void Write(string path)
    {
        using var raw = new MemoryStream();
        // Disposed before raw is read below, because closing it writes the last compressed data
        // and the checksum. leaveOpen keeps raw from being closed with it.
        using (var zlib = new ZLibStream(raw, CompressionLevel.SmallestSize, leaveOpen: true))
        {
            // Byte 0 is the row's filter type and stays 0, no filter, so the colours start at 1.
            // The buffer serves every row.
            var row = new byte[(Width * 3) + 1];
            for (var y = 0; y < Height; y++)
            {
                for (var x = 0; x < Width; x++)
                {
                    var p = this[x, y];
                    row[1 + (x * 3)] = (byte)(p >> 16);
                    row[2 + (x * 3)] = (byte)(p >> 8);
                    row[3 + (x * 3)] = (byte)p;
                }

                zlib.Write(row);
            }
        }

        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, Width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), Height);
        // Bit depth 8, then colour type 2, RGB. The three bytes left at zero mean deflate, the
        // standard filters and no interlacing.
        header[8] = 8;
        header[9] = 2;
        using var file = File.Create(path);
        file.Write(Signature);
        WriteChunk(file, "IHDR", header);
        WriteChunk(file, "IDAT", raw.ToArray());
        WriteChunk(file, "IEND", []);
    }

    public static PngImage Read(string path)
    {
        var file = File.ReadAllBytes(path);
        if (!file.AsSpan(0, 8).SequenceEqual(Signature))
        {
            throw new InvalidDataException($"{path} is not a PNG");
        }

        int width = 0, height = 0, channels = 0;
        using var compressed = new MemoryStream();
        for (var at = 8; at < file.Length;)
        {
            // The length counts the data alone, not the type before it or the checksum after it.
            var length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at));
            var type = System.Text.Encoding.ASCII.GetString(file, at + 4, 4);
            var data = file.AsSpan(at + 8, length);
            if (type == "IHDR")
            {
                width = BinaryPrimitives.ReadInt32BigEndian(data);
                height = BinaryPrimitives.ReadInt32BigEndian(data[4..]);
                // Bytes 8, 9 and 12 are bit depth, colour type and interlacing. Unfilter relies on
                // whole-byte channels and rows in order.
                if (data[8] != 8 || data[12] != 0 || data[9] is not (2 or 6))
                {
                    throw new InvalidDataException($"{path}: only 8-bit RGB or RGBA without interlacing is read");
                }

                channels = data[9] == 6 ? 4 : 3;
            }
            else if (type == "IDAT")
            {
                // Image data may be split over several chunks that form one zlib stream, so they
                // are joined before inflating.
                compressed.Write(data);
            }

            // 12 is the length, type and checksum, four bytes each; the checksum is not compared.
            // A 13-byte header at 8 puts the next chunk at 33.
            at += 12 + length;
        }

        // Writing left the position at the end, where the decompressor would find nothing.
        compressed.Position = 0;
        using var inflated = new MemoryStream();
        using (var zlib = new ZLibStream(compressed, CompressionMode.Decompress))
        {
            zlib.CopyTo(inflated);
        }

        return new PngImage(width, height, Unfilter(inflated.ToArray(), width, height, channels));
    }

    private void RequireSameSize(PngImage other)
    {
        if (other.Width != Width || other.Height != Height)
        {
            throw new ArgumentException($"the pictures differ in size: {Width} x {Height} and {other.Width} x {other.Height}", nameof(other));
        }
    }

    private static void WriteChunk(Stream file, string type, byte[] data)
    {
        Span<byte> number = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(number, data.Length);
        file.Write(number);
        // Type and data go in one array because the checksum covers both, but not the length.
        var typed = new byte[4 + data.Length];
        System.Text.Encoding.ASCII.GetBytes(type, typed);
        data.CopyTo(typed, 4);
        file.Write(typed);
        BinaryPrimitives.WriteUInt32BigEndian(number, Crc32(typed));
        file.Write(number);
    }

    /// <summary>
    /// The CRC-32 that PNG uses, worked bit by bit from the lowest: it starts at all ones and is
    /// inverted at the end.
    /// </summary>
    private static uint Crc32(byte[] bytes)
    {
        var crc = 0xFFFFFFFFu;
        foreach (var b in bytes)
        {
            crc ^= b;
            for (var bit = 0; bit < 8; bit++)
            {
                crc = (crc & 1) != 0 ? (crc >> 1) ^ 0xEDB88320u : crc >> 1;
            }
        }

        return ~crc;
    }

    private static uint[] Unfilter(byte[] raw, int width, int height, int channels)
    {
        var stride = width * channels;
        // The row above the first counts as zeros. The two buffers swap after each row, so this
        // one holds the finished row above.
        var previous = new byte[stride];
        var row = new byte[stride];
        var pixels = new uint[width * height];
        for (var y = 0; y < height; y++)
        {
            var filter = raw[y * (stride + 1)];
            Array.Copy(raw, (y * (stride + 1)) + 1, row, 0, stride);
            for (var i = 0; i < stride; i++)
            {
                // The same channel one pixel to the left, already restored, so bytes must be
                // worked in ascending order. The first pixel has no left neighbour and uses 0.
                int left = i >= channels ? row[i - channels] : 0;
                int up = previous[i];
                int upLeft = i >= channels ? previous[i - channels] : 0;
                // The cast keeps the sum modulo 256, as the filters require: 200 + 100 becomes 44.
                row[i] = (byte)(row[i] + filter switch
                {
                    0 => 0,
                    1 => left,
                    2 => up,
                    3 => (left + up) / 2,
                    4 => Paeth(left, up, upLeft),
                    _ => throw new InvalidDataException($"unknown row filter {filter}"),
                });
            }

            for (var x = 0; x < width; x++)
            {
                // Steps over alpha in RGBA rows, where only the first three of four bytes are
                // used.
                var p = x * channels;
                pixels[(y * width) + x] = ((uint)row[p] << 16) | ((uint)row[p + 1] << 8) | row[p + 2];
            }

            (previous, row) = (row, previous);
        }

        return pixels;
    }

    private static int Paeth(int left, int up, int upLeft)
    {
        var estimate = left + up - upLeft;
        var toLeft = Math.Abs(estimate - left);
        var toUp = Math.Abs(estimate - up);
        var toUpLeft = Math.Abs(estimate - upLeft);
        // Ties go to left, then up, the order the format fixes; another order would restore wrong
        // bytes. For left 10, up 20 and upLeft 15 the estimate is 15, so upLeft wins.
        return toLeft <= toUp && toLeft <= toUpLeft ? left : toUp <= toUpLeft ? up : upLeft;
    }
}
