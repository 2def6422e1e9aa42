using GymHub.Game.Hub;

namespace GymHub.Game;

/// <summary>
/// Moments past a scene's first screen that the tour also photographs: after the scene's own picture, a player's tap
/// on the button at the given path from a root, then a picture named "scene (moment)".
/// </summary>
public static class TourPictures
{
    public sealed record Moment(string Scene, string Name, string TapPath);

    public static readonly IReadOnlyList<Moment> All =
    [
        new(SceneNames.HorizontalMain, "in play", "Screens/Portrait/Tutorial/Content/Card/GotIt"),
        new(SceneNames.GolfMain, "in play", "LevelSelect/LevelsContainer/Course1"),
    ];
}
