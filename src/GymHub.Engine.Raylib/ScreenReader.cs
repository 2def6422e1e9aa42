using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace GymHub.Engine.Raylib;

/// <summary>What a capture wrote: whether the file exists, whether every pixel had one colour, and a checksum of the pixels.</summary>
public readonly record struct CaptureResult(bool Written, bool Uniform, uint Checksum);

/// <summary>
/// Reads the window's last presented picture. Call it after a frame is presented, never during drawing, when the
/// picture is still in the batch and the read would see only the cleared background.
/// </summary>
internal static unsafe class ScreenReader
{
    /// <summary>The picture as RGBA bytes, rows from the top.</summary>
    public static byte[] Rgba(out int width, out int height)
    {
        var image = RL.LoadImageFromScreen();
        try
        {
            width = image.Width;
            height = image.Height;
            return new ReadOnlySpan<byte>(image.Data, width * height * 4).ToArray();
        }
        finally
        {
            RL.UnloadImage(image);
        }
    }

    public static CaptureResult ToPng(string path)
    {
        var image = RL.LoadImageFromScreen();
        try
        {
            var uniform = IsUniform(image);
            var written = RL.ExportImage(image, path) && File.Exists(path);
            return new CaptureResult(written, uniform, Checksum(image));
        }
        finally
        {
            RL.UnloadImage(image);
        }
    }

    private static uint Checksum(Image image) =>
        GymHub.Engine.Rendering.Crc32.Compute(new ReadOnlySpan<byte>(image.Data, image.Width * image.Height * 4));

    // The screen image is 8-bit RGBA, one uint a pixel.
    private static bool IsUniform(Image image)
    {
        var count = image.Width * image.Height;
        if (count == 0) return true;
        var pixels = new ReadOnlySpan<uint>(image.Data, count);
        return !pixels.ContainsAnyExcept(pixels[0]);
    }
}
