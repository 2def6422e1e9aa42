/*
 * Keeps a queue of three stands that moves along by one on each MoveStands call. OnStart places
 * the current stand half a screen left of zero, the next between the two markers, and the pending
 * one a screen width beyond that range. Without a template or markers SpawnStand gives null, and
 * MoveStands passes over a null stand.
 */
using System.Numerics;
using GymHub.Engine;

namespace GymHub.Game.Balance;

/// <summary>The three live stands: the one she stands on, the next to reach, and one waiting off the right of the screen.</summary>
public sealed class BalanceStandSpawner : Component
{
    public Template? stand;
    public Transform? neareast;
    public Transform? farthest;
    public BalanceStand? currentStand;
    public BalanceStand? nextStand;
    public BalanceStand? pendingStand;
    public float screenWidth;

    /// <summary>How much a new stand's x scale shrinks: between these (negative) amounts.</summary>
    public const float NarrowMin = -0.5f;
    public const float NarrowMax = -0.15f;

    protected override void OnStart()
    {
        screenWidth = BalanceScreen.Width(Engine);
        if (stand == null) return;
        currentStand = Instantiate(stand, Transform).Get<BalanceStand>();
        var p = currentStand!.Transform.Position;
        currentStand.Transform.Position = new Vector3(-screenWidth / 2, p.Y, p.Z);
        nextStand = SpawnStand(0);
        pendingStand = SpawnStand(screenWidth);
    }

    public BalanceStand? SpawnStand(float distance)
    {
        if (stand == null || neareast == null || farthest == null) return null;
        var x = Random.Range(neareast.Position.X + distance, farthest.Position.X + distance);
        var made = Instantiate(stand, Transform);
        made.Transform.Position = new Vector3(x, neareast.Position.Y, neareast.Position.Z);
        var s = made.Transform.LocalScale;
        // The amount is negative, so a template x scale of 1 ends between 0.5 and 0.85; the first
        // stand skips this and keeps the full width.
        made.Transform.LocalScale = s with { X = s.X + Random.Range(NarrowMin, NarrowMax) };
        return made.Get<BalanceStand>();
    }

    public void MoveStands()
    {
        currentStand?.MoveToDestroy();
        if (nextStand != null)
        {
            var pivot = Engine.Find(BalanceRotator.ObjectName);
            // Without a pivot the left edge goes to minus half the screen: width 2 on a screen of
            // 10 gives edge -3, centre -4, left edge -5.
            var edge = pivot != null ? pivot.Transform.Position.X : nextStand.Width - screenWidth / 2;
            nextStand.MoveToStart(edge);
        }
        // It was spawned one screen width out, so this slide brings it into the range
        // SpawnStand(0) draws from.
        pendingStand?.MoveDistance(screenWidth);
        currentStand = nextStand;
        nextStand = pendingStand;
        pendingStand = SpawnStand(screenWidth);
    }
}
