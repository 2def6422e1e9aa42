using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Headless;
using GymHub.Game.Balance;
using GymHub.Game.Hub;

namespace GymHub.Game.Tests.Balance;

/// <summary>Plays "BalanceGame" as a player would: hold the screen for as long as the gap needs, let go, watch her walk.</summary>
internal sealed class BalanceGame : IDisposable
{
    // Beam growth in world units per frame at 60 frames a second.
    private const float GrowthPerFrame = BalanceArt.BeamLength * BalanceStickController.GrowthRate / 60f;

    public BalanceGame(Action<GameEngine>? setup = null)
    {
        Host = GameHost.Start(SceneNames.BalanceGame, BalanceSceneBuilder.Build, setup, width: 720, height: 1280);
        Host.Step(3);
    }

    public HeadlessHost Host { get; }
    public BalanceGameManager Manager => BalanceGameManager.Current!;
    public BalanceStandSpawner Stands => Host.FindComponent<BalanceStandSpawner>()!;
    public BalancePlayerController Player => Host.FindComponent<BalancePlayerController>()!;
    public BalanceRotator Pivot => Host.FindComponent<BalanceRotator>()!;
    public Vector2 Middle => new(Host.Engine.ScreenWidth / 2f, Host.Engine.ScreenHeight / 2f);

    /// <summary>The beam length that puts her feet at <paramref name="offset"/> from the next stand's middle.</summary>
    public float ReachFor(float offset = 0) => Stands.nextStand!.Transform.Position.X + offset - Pivot.Transform.Position.X;

    /// <summary>Holds for the frames that grow about <paramref name="length"/>, lets go, and waits for the outcome.</summary>
    public void Play(float length)
    {
        var frames = Math.Max(1, (int)MathF.Round(length / GrowthPerFrame));
        Host.PointerDown(Middle);
        Host.Step(frames);
        Host.PointerUp();
        Host.StepSeconds(BalanceRotator.TurnSeconds + BalancePlayerController.WalkSeconds + 1.2f);
    }

    /// <summary>A beam that lands her in the middle of the next stand.</summary>
    public void Score() => Play(ReachFor());

    public void Dispose() => Host.Dispose();
}
