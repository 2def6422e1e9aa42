using GymHub.Engine;

namespace GymHub.Game.Hub;

/// <summary>
/// Marks a card or a place whose game is not in this build, so the player sees it at a glance before tapping:
/// <see cref="mark"/> shows and <see cref="ready"/> hides while <see cref="scene"/> is missing.
/// </summary>
public sealed class SoonMark : Component
{
    public string scene = "";
    public SceneObject? mark;
    public SceneObject? ready;

    protected override void OnStart()
    {
        var built = Scenes.Exists(scene);
        mark?.SetActive(!built);
        ready?.SetActive(built);
    }
}
