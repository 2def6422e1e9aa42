/*
 * Measures the frame rate all the time and shows it with the run's counters while the overlay is
 * on. Each frame OnFrame first handles F3, then lets fpsCalculate add one sample, and only after
 * that returns early if debugEnabled is off, so the rate is already current when the overlay
 * opens. The figures are read afresh from the static GameUIControl fields and from other
 * components, with 0 standing in for a missing one.
 */
using System.Globalization;
using GymHub.Engine;
using GymHub.Engine.UI;
using GymHub.Game.Kit;

namespace GymHub.Game.HorizontalBar;

/// <summary>A developer's overlay of the game's numbers, toggled with F3.</summary>
public sealed class DebugControl : Component
{
    public int sampleFrames = 30;
    public List<float> frameTimes = new();
    public bool debugEnabled;
    public SceneObject? values;
    public UIText? FPSText, VersionText, HeartsText, ScoreText, RecordText, TimerText, VoicesText, TrackText, VolumeText, DebugText, CharacterText;
    public float fps;
    public PlaySFX? effects;
    public PlayMusic? music;

    protected override void OnFrame()
    {
        if (Input.GetKeyDown(Key.F3))
        {
            debugEnabled = !debugEnabled;
            toggle();
        }
        fpsCalculate();
        if (!debugEnabled) return;
        var inv = CultureInfo.InvariantCulture;
        Set(VersionText, "V" + (__Init__.Current?.version ?? 0).ToString(inv));
        Set(FPSText, fps.ToString("F2", inv) + "FPS");
        Set(HeartsText, "Hearts:" + GameUIControl.coins.ToString(inv));
        Set(RecordText, "Record:" + GameUIControl.record.ToString(inv));
        Set(ScoreText, "Score:" + GameUIControl.points.ToString(inv));
        Set(TimerText, "Timer " + (TimerControl.Current?.time ?? 0).ToString(inv));
        Set(CharacterText, "Character:" + (__Init__.Current?.currentCharacter ?? 0).ToString(inv));
        Set(VoicesText, "Voices:" + (effects?.audioSources.Count ?? 0).ToString(inv));
        Set(TrackText, "Track:" + (music?.song ?? 0).ToString(inv));
        Set(VolumeText, "Volume:" + PlayMusic.volume.ToString(inv));
    }

    public void toggle() => values?.SetActive(debugEnabled);

    /// <summary>
    /// A batch closes at sampleFrames - 1 samples, which is the 29th frame for 30, and the list
    /// then starts again from empty.
    /// </summary>
    public void fpsCalculate()
    {
        // Unscaled time matters because a run plays at time scale 2: a 0.02 s frame would
        // otherwise count as 0.04 s and read as 25 FPS, not 50.
        frameTimes.Add(Time.UnscaledDeltaTime);
        if (frameTimes.Count < sampleFrames - 1) return;
        DisplayAverageFPS();
        frameTimes.Clear();
    }

    public void DisplayAverageFPS()
    {
        if (frameTimes.Count == 0) return;
        var sum = 0f;
        foreach (var t in frameTimes) sum += t;
        var average = sum / frameTimes.Count;
        // The rate is the inverse of the mean frame time, so 0.02 s gives 50; a zero mean gives 0
        // rather than a division by zero.
        fps = average > 0 ? 1 / average : 0;
    }

    private static void Set(UIText? text, string value)
    {
        if (text != null && text.Text != value) text.Text = value;
    }
}
