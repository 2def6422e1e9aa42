namespace GymHub.Engine;

/// <summary>
/// The clock of one engine. Scaled time follows <see cref="TimeScale"/>; unscaled time follows the wall frame time.
/// During physics steps <see cref="DeltaTime"/> reads the step length, as step code expects.
/// </summary>
public sealed class GameTime
{
    /// <summary>Length of one physics step in scaled seconds.</summary>
    public const float StepLength = 0.02f;

    /// <summary>Longest scaled frame the engine will simulate; longer stalls are cut short.</summary>
    public const float MaxFrameDelta = 1f / 3f;

    private float _timeScale = 1f;

    public float DeltaTime => InStep ? StepLength * (_timeScale > 0 ? 1 : 0) : FrameDeltaTime;
    public float FrameDeltaTime { get; private set; }
    public float UnscaledDeltaTime { get; private set; }
    public float Time { get; private set; }
    public float UnscaledTime { get; private set; }
    public float StepTime { get; internal set; }
    public int FrameCount { get; private set; }
    public bool InStep { get; internal set; }

    /// <summary>Frames per second the window aims for; headless hosts ignore it.</summary>
    public int TargetFrameRate { get; set; } = 60;

    public float TimeScale
    {
        get => _timeScale;
        set => _timeScale = value < 0 || float.IsNaN(value) ? 0 : value;
    }

    internal void Advance(float unscaledDelta)
    {
        if (unscaledDelta < 0 || float.IsNaN(unscaledDelta)) unscaledDelta = 0;
        UnscaledDeltaTime = unscaledDelta;
        FrameDeltaTime = MathF.Min(unscaledDelta, MaxFrameDelta) * _timeScale;
        Time += FrameDeltaTime;
        UnscaledTime += unscaledDelta;
        FrameCount++;
    }
}
