using GymHub.Engine;
using GymHub.Engine.Rendering;

namespace GymHub.Game.Golf;

/// <summary>The materials every course piece shares, so that a theme restyles the whole course at once.</summary>
public sealed class CourseMaterials
{
    public readonly Material grassUpMat = new() { Name = "GrassUp" };
    public readonly Material groundMat = new() { Name = "Ground" };
    public readonly Material holeUnder = new() { Name = "HoleUnder" };
    public readonly Material flagMat = new() { Name = "Flag" };
    public readonly Material coinMat = new() { Name = "Coin" };
    public readonly Material matCoinsExtra = new() { Name = "CoinsExtra", Color = Color.White };
}
