using GymHub.Engine;
using GymHub.Engine.UI;

namespace GymHub.Game.HorizontalBar;

/// <summary>How high the camera has climbed in this run, and the best of the run: bounce play's score.</summary>
public sealed class ShowCurrentCameraPosition : Component
{
    /// <summary>The camera's height at the start of a run, read as zero.</summary>
    public const float Ground = 2.5f;

    public static ShowCurrentCameraPosition? instance;

    public UIText? text, recordText;
    public float recordValue;

    public static ShowCurrentCameraPosition? Current => instance is { IsDestroyed: false } s ? s : null;

    protected override void OnCreate() => instance = this;

    protected override void OnFrame()
    {
        if (CameraControl.Current is not { } camera) return;
        var h = camera.Transform.Position.Y - Ground;
        if (text != null) text.Text = h > 0 ? NumberTexts.HeightText(h) : "0.0";
        // Once she is down the camera's glide after her is no climb: the run's score is already taken.
        if (h > recordValue && HorizontalPlayerControl.Current is not { dead: true }) recordValue = h;
        if (recordText != null) recordText.Text = NumberTexts.HeightText(recordValue);
    }

    public void reset()
    {
        recordValue = 0;
        if (text != null) text.Text = "0.0";
        if (recordText != null) recordText.Text = "0.0";
    }
}
