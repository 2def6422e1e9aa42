using System.Numerics;
using GymHub.Engine;
using Figure = GymHub.Game.Art.Gymnast;

namespace GymHub.Game.Championship.UnevenBars;

/// <summary>
/// Puts the gymnast where the playing move says: the grip point turns about the bar, the figure hangs from it.
/// When a new move starts, the first moments blend from wherever the last one left her, so that changing elements
/// in mid-swing never jumps.
/// </summary>
public sealed class BarRig : Component
{
    public const float BlendSeconds = 0.18f;

    public Transform? pivot;
    public Figure? figure;

    private BarMove? _move;
    private BarFrame _from;
    private BarFrame _current;
    private float _lastTime;
    private float _blendStart;

    /// <summary>Shows the move at a clip time; called by the animator's clips every frame they play.</summary>
    public void Show(BarMove move, float time)
    {
        // A restart of the same clip (a loop wrapping round) continues without a blend; another move blends in.
        if (move != _move || time + 1e-4f < _lastTime && !move.Loop)
        {
            _from = _move == null ? move.Sample(time) : _current;
            _move = move;
            _blendStart = time;
        }
        _lastTime = time;
        var target = move.Sample(time);
        var k = (time - _blendStart) / BlendSeconds;
        _current = k >= 1 || k < 0 ? target : BarFrame.Lerp(_from, target, k * k * (3 - 2 * k), shortestTurn: true);
        Apply(_current);
    }

    private void Apply(BarFrame f)
    {
        if (pivot != null)
        {
            pivot.LocalPosition = new Vector3(f.Grip, 0);
            pivot.LocalAngle = f.Swing;
        }
        if (figure == null) return;
        var t = figure.Transform;
        t.LocalPosition = new Vector3(f.Hips, 0);
        t.LocalAngle = f.Turn;
        figure.SetPose(f.Pose);
        if (f.Hold <= 0 || pivot == null) return;
        // Shift the hips so that the hands meet the grip in this pose.
        var hand = pivot.InverseTransformPoint(figure.FrontHand);
        t.LocalPosition = new Vector3(f.Hips - new Vector2(hand.X, hand.Y) * f.Hold, 0);
    }
}
