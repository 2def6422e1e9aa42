using GymHub.Engine;
using GymHub.Engine.Rendering;

namespace GymHub.Game.Golf;

/// <summary>
/// The materials every course piece, the sky, the ball and its trail share, so that a theme restyles them all at
/// once. Their colours and textures are the Normal theme's until the theme records are read.
/// </summary>
public sealed class CourseMaterials
{
    public readonly Material grassUpMat = new() { Name = "GrassUp", Color = GolfArt.Grass };
    public readonly Material grassMiddleMat = new() { Name = "GrassMiddle", Color = GolfArt.Grass };
    public readonly Material shadowMat = new() { Name = "Shadow", Color = GolfArt.GroundDeep };
    public readonly Material groundMat = new() { Name = "Ground", Color = GolfArt.Ground };
    public readonly Material backGMat = new() { Name = "BackG" };
    public readonly Material themeObjMat = new() { Name = "ThemeObj" };
    public readonly Material environMat = new() { Name = "Environ" };
    public readonly Material flagMat = new() { Name = "Flag" };
    public readonly Material holeAboveMat = new() { Name = "HoleAbove" };
    public readonly Material holeUnder = new() { Name = "HoleUnder" };
    public readonly Material ballMat = new() { Name = "Ball" };
    public readonly Material trailMat = new() { Name = "Trail" };
    public readonly Material coinMat = new() { Name = "Coin" };
    public readonly Material matCoinsExtra = new() { Name = "CoinsExtra", Color = Color.White };
}
