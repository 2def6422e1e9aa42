using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Animation;

namespace GymHub.Game.HorizontalBar;

/// <summary>
/// A pickup: a medal, or in time-trial play (decided at each restart) a clock worth five more seconds. Its tagged
/// collider is a child, so a catch acts on this parent. Below the screen it is moved 15 up, near the column a bar
/// asked for.
/// </summary>
public sealed class CoinControl : Component
{
    public const string ClockClip = "Clock";

    public SceneObject? heart, clock;
    public SceneObject? platform;
    public float preset;
    public Vector3 startPos, initializeStartPos;

    /// <summary>The child that carries the tagged collider.</summary>
    public SceneObject? trigger;

    protected override void OnCreate() => startPos = initializeStartPos = Transform.Position;

    protected override void OnStart() => setClock(trigger?.Tag == HorizontalPlayerControl.TimeTag);

    protected override void OnFrame()
    {
        if (Scenery.Below(this, -0.05f)) resetBar();
    }

    public void resetBar()
    {
        float x;
        if (preset != 0)
        {
            x = Math.Clamp(preset + Random.Range(-0.75f, 0.75f), -2.1f, 2.1f);
            preset = 0;
        }
        else
        {
            x = Random.Range(-2.1f, 2.1f);
        }
        Transform.Position = new Vector3(x, startPos.Y + BarControl.Recycle, startPos.Z);
        startPos = Transform.Position;
    }

    public void setClock(bool on)
    {
        heart?.SetActive(!on);
        clock?.SetActive(on);
        if (!on || clock?.Get<ClipPlayer>() is not { } player || !player.Contains(ClockClip)) return;
        player.WrapMode = WrapMode.Loop;
        player.Play(ClockClip, Random.Range(0, player.Length(ClockClip)));
    }

    public void reset()
    {
        Transform.Position = startPos = initializeStartPos;
        preset = 0;
        var time = GameUIControl.timeTrials && Random.Value > 0.5f;
        if (trigger != null) trigger.Tag = time ? HorizontalPlayerControl.TimeTag : HorizontalPlayerControl.CoinTag;
        setClock(time);
    }
}
