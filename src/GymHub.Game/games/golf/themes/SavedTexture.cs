namespace GymHub.Game.Golf;

/// <summary>A texture by asset path and the colour its material takes.</summary>
public sealed class SavedTexture
{
    public string pathTexture = "";
    public ThemeColor color = new();
}
