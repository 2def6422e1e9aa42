/*
 * Loads the backflip scene when playGame is called.
 */
using GymHub.Engine;
using GymHub.Game.Hub;

namespace GymHub.Game.Kit;

public sealed class TutorialControl : Component
{
    public void playGame() => Scenes.Load(SceneNames.Backflip);
}
