/*
 * Fires projectiles from a fixed spot on a countdown. OnStart finds the game service and the
 * runner once, and OnFrame counts down only during gameplay and while the runner is beyond
 * minSpawningDist along x, on either side.
 */
using System.Numerics;
using GymHub.Engine;

namespace GymHub.Game.Running;

/// <summary>A turret in a piece: once the runner is far enough, it fires a projectile every few seconds.</summary>
public sealed class ObjectSpawner : Component
{
    public float timeToSpawn = 4;
    public float timeToLive = 4;
    public float minSpawningDist = 10;
    public Template? spawnTemplate;
    public float timer;

    private ZeGameService? gs;
    private Transform? player;

    protected override void OnStart()
    {
        timer = timeToSpawn;
        gs = ZeServices.Instance(Engine).GetService<ZeGameService>();
        player = Engine.FindWithTag(ZePlayer.PlayerTag)?.Transform;
    }

    protected override void OnFrame()
    {
        if (gs?.GameState != ZeGameState.GAMEPLAY || player == null || spawnTemplate == null) return;
        // Returning before the countdown freezes the timer while she is near, so it goes on later
        // from the same value.
        if (MathF.Abs(player.Position.X - Transform.Position.X) <= minSpawningDist) return;
        timer -= Time.DeltaTime;
        if (timer > 0) return;
        // Adding keeps the overshoot: a timer at -0.02 becomes 3.98, so the average interval stays
        // at timeToSpawn.
        timer += timeToSpawn;
        var shot = Instantiate(spawnTemplate, Transform);
        shot.Transform.LocalPosition = Vector3.Zero;
        Destroy(shot, timeToLive);
    }
}
