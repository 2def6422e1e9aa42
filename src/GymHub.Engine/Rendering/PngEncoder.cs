/*
 * Builds the PNG by hand: Write emits the signature and then the chunks in the order the format
 * requires, with Compress supplying the pixel data and Chunk framing each piece. Encode does the
 * same into memory. The output stream is left open for the caller.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace GymHub.Engine.Rendering;

/// <summary>Writes a texture as an 8-bit RGBA PNG: signature, IHDR, one zlib IDAT, IEND.</summary>
public static class PngEncoder
{
    public static ReadOnlySpan<byte> Signature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    public static byte[] Encode(Texture2D image)
    {
        using var file = new MemoryStream();
        Write(image, file);
        return file.ToArray();
    }

    public static void Write(Texture2D image, Stream output)
    {
        output.Write(Signature);

        Span<byte> header = stackalloc byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, image.Width);
        BinaryPrimitives.WriteInt32BigEndian(header[4..], image.Height);
        header[8] = 8; // bits per channel
        header[9] = 6; // RGBA
        header[10] = 0; // deflate
        header[11] = 0; // adaptive filtering
        header[12] = 0; // no interlace
        Chunk(output, "IHDR", header);

        Chunk(output, "IDAT", Compress(image));
        Chunk(output, "IEND", ReadOnlySpan<byte>.Empty);
    }

    private static byte[] Compress(Texture2D image)
    {
        var row = image.Width * 4;
        using var packed = new MemoryStream();
        // The inner block disposes the zlib stream before the bytes are taken, because its final
        // data is only written then; leaveOpen keeps the memory stream usable afterwards.
        using (var z = new ZLibStream(packed, CompressionLevel.Fastest, leaveOpen: true))
        {
            // Each row is filtered "Up" (minus the row above): flat areas, which our art is full of, pack tightly.
            var line = new byte[row + 1];
            // The filter type leads every row and stays in place, as the loop only overwrites the
            // bytes after it.
            line[0] = 2;
            for (var y = 0; y < image.Height; y++)
            {
                var src = image.Pixels.AsSpan(y * row, row);
                // The first row has no row above, which the filter treats as zeros, so its bytes
                // go in unchanged.
                if (y == 0) src.CopyTo(line.AsSpan(1));
                else
                {
                    var above = image.Pixels.AsSpan((y - 1) * row, row);
                    // The cast wraps modulo 256, as the filter expects: 3 under 5 is stored as
                    // 254, and a decoder's 254 + 5 wraps back to 3.
                    for (var i = 0; i < row; i++) line[i + 1] = (byte)(src[i] - above[i]);
                }
                z.Write(line);
            }
        }
        return packed.ToArray();
    }

    private static void Chunk(Stream output, string type, ReadOnlySpan<byte> data)
    {
        Span<byte> word = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(word, data.Length);
        output.Write(word);
        Span<byte> name = stackalloc byte[4];
        for (var i = 0; i < 4; i++) name[i] = (byte)type[i];
        output.Write(name);
        output.Write(data);
        // The checksum covers the type and the data but not the length, so it starts from the name
        // and continues over the data.
        BinaryPrimitives.WriteUInt32BigEndian(word, Crc32.Append(Crc32.Compute(name), data));
        output.Write(word);
    }
}
