using GymHub.Engine.Rendering;

namespace GymHub.Engine.Platform;

/// <summary>
/// The device gallery stand-in: a picture saved to it is written into the pictures folder
/// (<see cref="DataPaths.PicturesFolder"/>) under the name given, as PNG or JPEG by its extension. Every save is
/// logged and kept in <see cref="Saved"/>.
/// </summary>
public sealed class Gallery : EngineSystem
{
    private readonly List<string> _saved = new();

    private Gallery(GameEngine engine) : base(engine) { }

    /// <summary>The engine's gallery, created on first use.</summary>
    public static Gallery Of(GameEngine engine) => engine.GetSystem<Gallery>() ?? engine.AddSystem(new Gallery(engine));

    /// <summary>Full paths of the pictures saved, in order.</summary>
    public IReadOnlyList<string> Saved => _saved;

    /// <summary>Saves the picture; returns its path, or null (and a log line) when the name is not a bare file name or the write failed.</summary>
    public string? SavePicture(Texture2D? picture, string fileName)
    {
        if (picture == null)
        {
            Engine.Log.Warn("gallery: no picture to save");
            return null;
        }
        if (!SafeFileName.IsBare(fileName))
        {
            Engine.Log.Error($"gallery: '{fileName}' is not a file name; nothing saved");
            return null;
        }
        var folder = Engine.Paths.PicturesFolder;
        var path = Path.Combine(folder, fileName);
        try
        {
            Directory.CreateDirectory(folder);
            ImageFile.Save(picture, path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            Engine.Log.Error($"gallery: could not save '{path}': {e.Message}");
            return null;
        }
        _saved.Add(path);
        Engine.Log.Info($"gallery: saved '{path}'");
        return path;
    }
}
