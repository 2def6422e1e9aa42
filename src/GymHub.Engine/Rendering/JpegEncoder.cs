/*
 * Packs the texture's four-byte pixels into three-byte RGB and has StbImageWriteSharp compress
 * them; Encode runs Write over a memory stream and returns its bytes.
 */
using StbImageWriteSharp;

namespace GymHub.Engine.Rendering;

/// <summary>Writes a texture as a baseline JPEG of a chosen quality; the alpha channel is dropped.</summary>
public static class JpegEncoder
{
    public const int DefaultQuality = 90;

    public static byte[] Encode(Texture2D image, int quality = DefaultQuality)
    {
        using var file = new MemoryStream();
        Write(image, file, quality);
        return file.ToArray();
    }

    public static void Write(Texture2D image, Stream output, int quality = DefaultQuality)
    {
        var rgb = new byte[image.Width * image.Height * 3];
        var px = image.Pixels;
        // Pixel 2 is read from bytes 8 to 10 and written to 6 to 8; byte 11 is skipped.
        for (int i = 0, j = 0; j < rgb.Length; i += 4, j += 3)
        {
            rgb[j] = px[i];
            rgb[j + 1] = px[i + 1];
            rgb[j + 2] = px[i + 2];
        }
        // Out-of-range quality is clamped, so 0 becomes 1 and 250 becomes 100.
        new ImageWriter().WriteJpg(rgb, image.Width, image.Height, ColorComponents.RedGreenBlue, output, Math.Clamp(quality, 1, 100));
    }
}
