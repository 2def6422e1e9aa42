using System.Numerics;
using GymHub.Engine.Tweens;

namespace GymHub.Game.Golf;

/// <summary>"Tap to start": the text pulses until the first press.</summary>
public sealed class MenuStateTapToStart(MenuHandler h, MenuSettings.TapToStart settings) : MenuState(h)
{
    public readonly MenuSettings.TapToStart settings = settings;
    private Vector3 initTapToStartScale;

    public override void Start()
    {
        Scene.panelTapToStart.SetActive(true);
        var t = Scene.txtTapToStart.Transform;
        initTapToStartScale = t.LocalScale;
        var to = new Vector3(initTapToStartScale.X * settings.coeffScaler, initTapToStartScale.Y * settings.coeffScaler, initTapToStartScale.Z);
        Motion.Scale(t, to, settings.animDuration / 2).SetLoops(-1, LoopType.PingPong);
    }

    public override void Stop()
    {
        // Every running tween stops here, the camera's glide among them.
        Motion.KillAll(menuHandler.Engine);
        Scene.txtTapToStart.Transform.LocalScale = initTapToStartScale;
        Scene.panelTapToStart.SetActive(false);
    }
}
