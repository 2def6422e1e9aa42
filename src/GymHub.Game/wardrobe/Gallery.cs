using GymHub.Engine;
using GymHub.Engine.Rendering;

namespace GymHub.Game.Wardrobe;

/// <summary>Saves a picture into the player's pictures folder; the one place a gallery is written.</summary>
public static class Gallery
{
    /// <summary>Writes the picture as a PNG under the given file name; returns the path, or null (logged) if it failed.</summary>
    public static string? Save(GameEngine engine, Texture2D picture, string fileName)
    {
        var path = Path.Combine(engine.Paths.PicturesFolder, Path.GetFileName(fileName));
        try
        {
            Directory.CreateDirectory(engine.Paths.PicturesFolder);
            ImageFile.Save(picture, path);
            engine.Log.Info($"picture saved to '{path}'");
            return path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            engine.Log.Error($"could not save the picture '{path}': {e.Message}");
            return null;
        }
    }
}
