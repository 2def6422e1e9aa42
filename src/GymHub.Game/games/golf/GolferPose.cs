using GymHub.Engine;
using GymHub.Game.Kit;

namespace GymHub.Game.Golf;

/// <summary>The golfer figure "Character": child 0 stands at address, child 1 swings. A scene without one is skipped.</summary>
public static class GolferPose
{
    public static SceneObject? Find(GameEngine engine) => engine.Find(Constants.Character);

    /// <summary>The golfer stands at the ball, ready.</summary>
    public static void Stand(SceneObject? character)
    {
        if (character == null || character.Transform.ChildCount < 2) return;
        character.Transform.GetChild(0).Object.SetActive(true);
        character.Transform.GetChild(1).Object.SetActive(false);
    }

    /// <summary>The golfer swings, from the swing's first picture.</summary>
    public static void Swing(SceneObject? character)
    {
        if (character == null || character.Transform.ChildCount < 2) return;
        character.Transform.GetChild(0).Object.SetActive(false);
        var swing = character.Transform.GetChild(1).Object;
        swing.SetActive(true);
        swing.Get<AnimateSprites>()?.Play();
    }
}
