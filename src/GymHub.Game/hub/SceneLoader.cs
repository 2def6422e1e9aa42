using GymHub.Engine;

namespace GymHub.Game.Hub;

/// <summary>A button's plain scene change: loads the scene named in the scene.</summary>
public sealed class SceneLoader : Component
{
    public string sceneName = "";

    public void Click() => Scenes.Load(sceneName);
}
