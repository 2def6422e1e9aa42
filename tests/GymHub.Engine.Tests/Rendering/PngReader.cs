/*
 * Decodes a PNG held in memory and fails the running test through its asserts when the bytes break
 * the expected layout. Read walks the chunks in file order, gathers the IDAT data into one stream,
 * inflates it and passes the result to Unfilter. Unfilter rebuilds the pixels row by row, calling
 * Paeth for filter type 4. The width and height it needs come from the IHDR chunk.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using GymHub.Engine.Rendering;

namespace GymHub.Engine.Tests.Rendering;

/// <summary>A strict reader of 8-bit RGBA PNGs: checks the signature and every chunk's CRC, inflates and unfilters the pixels.</summary>
internal static class PngReader
{
    public static (int Width, int Height, byte[] Rgba, List<string> Chunks) Read(byte[] file)
    {
        Assert.True(file.AsSpan(0, 8).SequenceEqual(PngEncoder.Signature), "PNG signature");
        var chunks = new List<string>();
        var idat = new MemoryStream();
        int width = 0, height = 0;
        var at = 8;
        while (at < file.Length)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at));
            var type = System.Text.Encoding.ASCII.GetString(file, at + 4, 4);
            var data = file.AsSpan(at + 8, length);
            var crc = BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(at + 8 + length));
            // The CRC covers the four type bytes and the data but not the length field, hence 4 +
            // length.
            Assert.Equal(Crc32.Compute(file.AsSpan(at + 4, 4 + length)), crc);
            chunks.Add(type);
            if (type == "IHDR")
            {
                width = BinaryPrimitives.ReadInt32BigEndian(data);
                height = BinaryPrimitives.ReadInt32BigEndian(data[4..]);
                // Bit depth 8, colour type 6 (RGBA) and no interlacing: the four bytes per pixel
                // in Unfilter rest on this.
                Assert.Equal([8, 6, 0, 0, 0], data[8..13].ToArray());
            }
            if (type == "IDAT") idat.Write(data);
            at += 12 + length;
        }
        // Writing left the position at the end, so without the rewind nothing would be inflated.
        idat.Position = 0;
        using var z = new ZLibStream(idat, CompressionMode.Decompress);
        var raw = new MemoryStream();
        z.CopyTo(raw);
        return (width, height, Unfilter(raw.ToArray(), width, height), chunks);
    }

    private static byte[] Unfilter(byte[] raw, int width, int height)
    {
        var stride = width * 4;
        // One filter byte precedes the stride bytes of each row.
        Assert.Equal(height * (stride + 1), raw.Length);
        var pixels = new byte[height * stride];
        for (var y = 0; y < height; y++)
        {
            var filter = raw[y * (stride + 1)];
            for (var x = 0; x < stride; x++)
            {
                var value = raw[y * (stride + 1) + 1 + x];
                int left = x >= 4 ? pixels[y * stride + x - 4] : 0;
                int up = y > 0 ? pixels[(y - 1) * stride + x] : 0;
                int corner = x >= 4 && y > 0 ? pixels[(y - 1) * stride + x - 4] : 0;
                // The cast keeps the sum modulo 256, as PNG filters require: 250 + 10 gives 4.
                pixels[y * stride + x] = (byte)(value + filter switch
                {
                    0 => 0,
                    1 => left,
                    2 => up,
                    3 => (left + up) / 2,
                    4 => Paeth(left, up, corner),
                    _ => throw new InvalidDataException($"filter {filter}"),
                });
            }
        }
        return pixels;
    }

    private static int Paeth(int a, int b, int c)
    {
        var p = a + b - c;
        int pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        // Ties go to left, then up, so the order of the comparisons matters.
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }
}
