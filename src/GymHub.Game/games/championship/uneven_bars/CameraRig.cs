using System.Numerics;
using GymHub.Engine;

namespace GymHub.Game.Championship.UnevenBars;

/// <summary>
/// The camera's framings of the routine, one per camera "State"; the camera glides sideways to the chosen one.
/// Its height stays, so that the hall's painted floor stays under the apparatus.
/// </summary>
public sealed class CameraRig : Component
{
    public const float GlideSeconds = 0.6f;

    /// <summary>Centre of each framing: the whole apparatus, the mount, the low bar, the high bar, the dismount.</summary>
    public float[] shots = [0.9f, 1.1f, 0.3f, 1.0f, 1.9f];

    public float height;
    public int shot;

    private float _velocity;

    public void Frame(int index)
    {
        if (index >= 0 && index < shots.Length) shot = index;
    }

    protected override void OnLateFrame()
    {
        var p = Transform.Position;
        var x = SmoothFollow.Step(p.X, shots[shot], ref _velocity, GlideSeconds / 3, Time.DeltaTime);
        Transform.Position = new Vector3(x, height, p.Z);
    }
}
