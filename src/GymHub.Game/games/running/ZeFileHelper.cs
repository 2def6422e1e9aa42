namespace GymHub.Game.Running;

/// <summary>Whole-file text reads and writes, UTF-8 without a byte-order mark.</summary>
public static class ZeFileHelper
{
    public static string Read(string path) => File.ReadAllText(path);

    /// <summary>Creates or replaces the file; the text goes to a temporary file first, so a failed write never leaves half a file.</summary>
    public static void Write(string path, string text)
    {
        var temporary = path + ".tmp";
        File.WriteAllText(temporary, text);
        File.Move(temporary, path, overwrite: true);
    }
}
