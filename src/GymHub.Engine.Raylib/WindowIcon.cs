using Raylib_cs;
using EngineTexture = GymHub.Engine.Rendering.Texture2D;
using RL = Raylib_cs.Raylib;

namespace GymHub.Engine.Raylib;

/// <summary>Gives the open window the game's icon (title bars, task bars, window switchers).</summary>
public static unsafe class WindowIcon
{
    public static void Set(EngineTexture picture)
    {
        // The window system copies the pixels during the call, so pinning them for its length is enough.
        fixed (byte* pixels = picture.Pixels)
        {
            var image = new Image
            {
                Data = pixels,
                Width = picture.Width,
                Height = picture.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            RL.SetWindowIcon(image);
        }
    }
}
