using GymHub.Engine;
using GymHub.Game.Kit;
using GymHub.Game.Hub;
using GymHub.Game.Toolkit;

namespace GymHub.Game.Dressing;

/// <summary>
/// The photo shoot: the lens closes, the flash fires, the screen is grabbed without the controls and shown in the
/// viewer. A lens with no "TakePicture" clip counts as closed at once, so that the shoot never hangs.
/// </summary>
public sealed class PhotoShootControl : GenericWindow
{
    public const string LensClip = "TakePicture";

    public static PhotoShootControl? photoShootControl;

    public PlayAnimation? cameraLens;
    public SceneObject? ui;
    public AudioClip? zoomSFX, takePictureSFX;
    public int state;
    public float delta;
    public float delay = 1;

    /// <summary>The game's flash and the screens around the shoot.</summary>
    public Action? transition;
    public GenericWindow? dressUpWindow;
    public ImageShowControl? viewer;

    public static PhotoShootControl? Current => photoShootControl is { IsDestroyed: false } p ? p : null;

    protected override void OnCreate() => photoShootControl = this;

    protected override void OnStart()
    {
        cameraLens?.Object.SetActive(false);
        base.OnStart();
    }

    public void takeScreenShot()
    {
        if (state != 0) return;
        cameraLens?.Object.SetActive(true);
        cameraLens?.play(LensClip, 0);
        state = 1;
        ui?.SetActive(false);
        Play(zoomSFX);
    }

    protected override void OnFrame()
    {
        switch (state)
        {
            case 1 when LensDone:
                transition?.Invoke();
                Play(takePictureSFX);
                delay = 1;
                state = 2;
                break;
            case 2:
                delta += Time.DeltaTime;
                if (delta < delay) break;
                delta = 0;
                cameraLens?.Object.SetActive(false);
                ScreenShot.Current?.takeScreenShot();
                state = 3;
                break;
            case 3:
                if (ScreenShot.Current is not { snapshot: { } shot })
                {
                    if (ScreenShot.Current == null) state = 0;
                    break;
                }
                ui?.SetActive(true);
                viewer?.Show(shot);
                delay = 0.5f;
                state = 4;
                break;
            case 4:
                delta += Time.DeltaTime;
                if (delta < delay) break;
                state = 0;
                delta = 0;
                break;
        }
    }

    /// <summary>A lens without its clip has nothing to wait for.</summary>
    private bool LensDone => cameraLens is not { IsPlaying: true } || cameraLens.animationDone;

    public void dressUp()
    {
        render(false);
        dressUpWindow?.render(true);
        if (AdsControl.Instance is { } ads) ads.showAds();
        else Log.Info("Showing ads");
    }

    private void Play(AudioClip? clip) => PlaySFX.Current?.PlayAudioClip(clip, false, Transform, false);
}
