using GymHub.Engine;

namespace GymHub.Game.Kit;

/// <summary>The scene's transition band, reached by the name of its object.</summary>
public static class Transition
{
    public const string ObjectName = "Transition";

    /// <summary>Plays the band if the scene has one; scenes without it simply change without a sweep.</summary>
    public static void Play(GameEngine engine) => engine.Find(ObjectName)?.Get<TransitionBand>()?.Play();
}
