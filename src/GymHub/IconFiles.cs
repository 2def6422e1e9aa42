/*
 * Saves one PNG for each entry of AppIcon.Sizes, named after its size, and turns the outcome into
 * an exit code: 0 when all are written, 1 when the folder or a file cannot be.
 */
using GymHub.Engine.Rendering;
using GymHub.Game.Art;

namespace GymHub;

/// <summary>Writes the game's icon in every size a desktop asks for, for the installer.</summary>
internal static class IconFiles
{
    public static int Write(string folder)
    {
        try
        {
            // An existing folder is no error, so a second run overwrites its pictures.
            Directory.CreateDirectory(folder);
            foreach (var size in AppIcon.Sizes)
                ImageFile.Save(AppIcon.Picture(size), Path.Combine(folder, $"{size}.png"));
            Console.WriteLine($"gymhub: icons in {Path.GetFullPath(folder)}");
            return 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"gymhub: cannot write icons to {folder}: {e.Message}");
            return 1;
        }
    }
}
