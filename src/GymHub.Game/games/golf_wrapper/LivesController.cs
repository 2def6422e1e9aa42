using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Tweens;

namespace GymHub.Game.ZelGolf;

/// <summary>
/// The lives row: one icon (child) per life left; a life lost pops its icon away. Each display refreshes on its
/// first frame, so a new visit shows the lives carried over from the last one.
/// </summary>
public sealed class LivesController : Component
{
    public const float PopSeconds = 0.35f;

    public int previousLives = -1;

    protected override void OnFrame()
    {
        var lives = Golf.GameController.lives;
        if (lives == previousLives) return;
        var before = previousLives;
        previousLives = lives;
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var icon = Transform.GetChild(i).Object;
            if (i >= lives && i < before && icon.ActiveSelf) Pop(icon);
            else Show(icon, i < lives);
        }
    }

    private static void Pop(SceneObject icon)
    {
        Motion.Kill(icon);
        Motion.Scale(icon.Transform, 1.8f, PopSeconds);
        Tweener.Alpha(icon, 0, PopSeconds).OnComplete(() => Show(icon, false));
    }

    private static void Show(SceneObject icon, bool shown)
    {
        Motion.Kill(icon);
        icon.Transform.LocalScale = Vector3.One;
        foreach (var c in icon.GetAllInChildren<Engine.Animation.IColorTarget>(includeInactive: true)) c.Color = c.Color with { A = 1 };
        icon.SetActive(shown);
    }
}
