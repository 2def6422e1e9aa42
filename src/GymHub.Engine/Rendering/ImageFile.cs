namespace GymHub.Engine.Rendering;

/// <summary>Saves a texture as a PNG or a JPEG, chosen by the file's extension (".jpg", ".jpeg"; anything else is PNG).</summary>
public static class ImageFile
{
    /// <summary>Writes through a temporary file and a rename, so that a reader never sees half a picture.</summary>
    public static void Save(Texture2D image, string path, int jpegQuality = JpegEncoder.DefaultQuality)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        var temp = path + ".tmp";
        using (var file = File.Create(temp))
        {
            if (IsJpeg(path)) JpegEncoder.Write(image, file, jpegQuality);
            else PngEncoder.Write(image, file);
        }
        File.Move(temp, path, overwrite: true);
    }

    public static bool IsJpeg(string path)
    {
        var ext = Path.GetExtension(path);
        return ext.Equals(".jpg", StringComparison.OrdinalIgnoreCase) || ext.Equals(".jpeg", StringComparison.OrdinalIgnoreCase);
    }
}
