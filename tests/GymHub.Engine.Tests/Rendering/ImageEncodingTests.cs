/*
 * Checks the checksum and the PNG and JPEG encoders by their output bytes. PNG is lossless, so it
 * is decoded with PngReader and compared pixel for pixel, while JPEG is judged by its markers,
 * header and size.
 */
using GymHub.Engine.Rendering;

namespace GymHub.Engine.Tests.Rendering;

public class ImageEncodingTests
{
    [Fact]
    public void The_checksum_is_the_standard_crc32()
    {
        Assert.Equal(0xCBF43926u, Crc32.Compute("123456789"u8));
        Assert.Equal(0u, Crc32.Compute([]));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(7, 3)]
    [InlineData(64, 40)]
    public void A_png_reads_back_to_the_same_pixels(int width, int height)
    {
        var image = new Texture2D(width, height);
        // The seed comes from the size, so a failure repeats with the same pixels.
        var random = new Random(width * 31 + height);
        random.NextBytes(image.Pixels);
        // Set after the random fill, which would otherwise overwrite it. For 7 × 3 it is expected
        // at byte 2 × 7 × 4 = 56.
        image.SetPixel(0, 0, Color.Red); // y up: the bottom-left pixel is in the last row of the file

        var (w, h, rgba, chunks) = PngReader.Read(PngEncoder.Encode(image));
        Assert.Equal((width, height), (w, h));
        Assert.Equal(["IHDR", "IDAT", "IEND"], chunks);
        Assert.Equal(image.Pixels, rgba);
        Assert.Equal([255, 0, 0, 255], rgba.AsSpan((height - 1) * width * 4, 4).ToArray());
    }

    [Fact]
    public void A_jpeg_has_its_size_in_the_frame_header_and_shrinks_with_lower_quality()
    {
        var image = new Texture2D(48, 32);
        // Noise is hard to compress, which makes quality tell in the length.
        new Random(7).NextBytes(image.Pixels);
        var fine = JpegEncoder.Encode(image, 95);
        var rough = JpegEncoder.Encode(image, 10);
        Assert.Equal([0xFF, 0xD8], fine[..2]);
        Assert.Equal([0xFF, 0xD9], fine[^2..]);
        var sof = fine.AsSpan().IndexOf([(byte)0xFF, (byte)0xC0]);
        Assert.True(sof > 0, "a baseline frame header");
        // After the marker come two length bytes and one for precision, then height before width.
        Assert.Equal((32, 48), (fine[sof + 5] << 8 | fine[sof + 6], fine[sof + 7] << 8 | fine[sof + 8]));
        Assert.True(rough.Length < fine.Length / 2, $"{rough.Length} vs {fine.Length} bytes");
    }
}
