/*
 * Moves the gymnast through one turn and decides its outcome. The rotator calls Go when the beam
 * is down; the walk's end runs AliveCheck, which either scores and resets the beam and stands for
 * another turn, or starts the fall that leads to the game-over panel. OnStart must run after the
 * rotator's, because her place is measured from the pivot.
 */
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Animation;
using GymHub.Engine.Tweens;
using GymHub.Game.Hub;
using GymHub.Game.Kit;

namespace GymHub.Game.Balance;

/// <summary>
/// The gymnast: she walks to the far end of the laid beam, scores if she stops strictly on the next stand, and
/// otherwise falls with the beam. Every fifth point is a new level with a new background.
/// </summary>
[ExecutionOrder(20)]
public sealed class BalancePlayerController : Component
{
    public const float WalkSeconds = 1;
    public const float BackSeconds = 0.5f;
    public const float FallSeconds = 0.5f;

    public BalanceRotator? rotator;
    public BalanceStickController? stick;
    public BalanceStandSpawner? standSpawner;
    public BalanceGameUI? gameUI;
    public ClipPlayer? walker;
    public int scoreCheck;
    public int level = 1;
    public float goOffset = 0.3f;
    public Vector3 originalPos;

    protected override void OnStart()
    {
        if (rotator == null || stick == null) return;
        var p = Transform.Position;
        Transform.Position = p with { X = rotator.Transform.Position.X - goOffset };
        // From here on goOffset is the measured distance to the stick, no longer the configured
        // gap; Go adds it to cover the stretch before the beam begins.
        goOffset = MathF.Abs(stick.Transform.Position.X - Transform.Position.X);
        originalPos = Transform.Position;
        // Starts at 1 so that the first child, her figure, stays visible.
        for (var i = 1; i < Transform.ChildCount; i++) Transform.GetChild(i).Object.SetActive(false);
        walker?.Play(BalanceMotion.Stand);
        ShowProgress();
        Analytics.Current?.LogPlay("game_1_balancebeam");
    }

    public void Go()
    {
        if (stick == null) return;
        walker?.Play(BalanceMotion.Walk);
        // With her at -2.5, an offset of 0.3 and a reach of 2, she walks to -0.2.
        var to = Transform.Position.X + stick.Reach + goOffset;
        Motion.MoveX(Transform, to, WalkSeconds).OnComplete(AliveCheck);
    }

    public void AliveCheck()
    {
        walker?.Play(BalanceMotion.Stand);
        var next = standSpawner?.nextStand;
        var game = BalanceGameManager.Current;
        // A missing next stand counts as a miss and leads to the fall.
        if (next != null && BalanceLanding.IsOnStand(Transform.Position.X, next.Transform.Position.X, next.Width))
        {
            BalanceSoundManager.Current?.MakeScoreSound();
            game?.Score();
            (scoreCheck, var newLevel) = BalanceLanding.AfterPoint(scoreCheck, level);
            if (newLevel != level)
            {
                level = newLevel;
                SpawnRandomNarrator.Current?.Spawn(false);
                SetBackground.Current?.changeNextBackground();
            }
            ShowProgress();
            Motion.Move(Transform, originalPos, BackSeconds);
            stick?.Reset();
            rotator?.Reset();
            standSpawner?.MoveStands();
            if (game != null) game.isGrowable = true;
            return;
        }
        if (game != null)
        {
            // Set before the fall begins, so presses are refused during it, and saved now because
            // the panel reads the stored best afterwards.
            game.isGameOver = true;
            game.SaveData();
        }
        rotator?.Fall();
        Fall();
    }

    public void Fall()
    {
        BalanceSoundManager.Current?.MakeFallSound();
        // Half the view height: with size 5 she drops from -1.5 to -6.5, below the bottom edge at
        // -5.
        var size = Engine.Rendering.MainCamera?.Size ?? 5;
        Motion.MoveY(Transform, Transform.Position.Y - size, FallSeconds).OnComplete(GameOver);
    }

    public void GameOver()
    {
        BalanceSoundManager.Current?.MakeDeadSound();
        gameUI?.GameOver();
    }

    public void Reset()
    {
        Transform.Position = originalPos;
        scoreCheck = 0;
    }

    private void ShowProgress()
    {
        if (SimpleProgressBar.Current is not { } bar) return;
        bar.SetLevel(level);
        // The cast avoids integer division, which would give 0. Three points show 0.6; the fifth
        // wraps to 0, so the bar never reaches 1.
        bar.SetProgress(scoreCheck / (float)BalanceLanding.PointsPerLevel);
    }
}
