using System.Numerics;
using GymHub.Engine;

namespace GymHub.Game.ZelTennisGolf;

/// <summary>
/// Turns an interface element in unscaled time, so it keeps moving while the game is paused: steadily about an
/// axis, or, randomised, towards target angles it now and then picks anew.
/// </summary>
public sealed class RotateUI : Component
{
    /// <summary>Chance per frame of a new target angle.</summary>
    public const float RetargetChance = 0.01f;

    public Vector3 rotateVector = new(0, 0, 1);
    public float speed = 1;
    public bool randomize;

    private float target;

    protected override void OnStart() => target = Random.Range(0f, 360f);

    protected override void OnFrame()
    {
        var dt = Time.UnscaledDeltaTime;
        if (!randomize)
        {
            Transform.LocalEulerAngles += rotateVector * speed * dt;
            return;
        }
        if (Random.Value < RetargetChance) target = Random.Range(0f, 360f);
        var e = Transform.LocalEulerAngles;
        var step = speed * 100 * dt;
        var z = e.Z + Math.Clamp(target - e.Z, -step, step);
        Transform.LocalEulerAngles = e with { Z = z };
    }
}
