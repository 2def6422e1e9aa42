using GymHub.Engine;
using GymHub.Engine.Animation;

namespace GymHub.Game.Kit;

/// <summary>
/// Plays a clip of the object's clip player by driving its time itself: once, looping, clamped at the end, or back
/// and forth, in scaled time or (with <see cref="timeScaled"/> off) in wall-clock time so that it runs while paused.
/// </summary>
public sealed class PlayAnimation : Component
{
    public string animationName = "";
    public bool loop;
    public bool clampForever;
    public bool pingPong;
    public bool playOnStart;
    public bool timeScaled;
    public float speed = 1;
    public bool animationDone;
    public bool ponged;

    /// <summary>Seconds into the clip.</summary>
    public float delta;

    /// <summary>Seconds to wait after a play before the clip starts moving.</summary>
    public float delay;

    private ClipPlayer? _player;
    private string? _clip;
    private bool _running;
    private float _waited;

    protected override void OnStart()
    {
        _player ??= Get<ClipPlayer>();
        if (playOnStart) playHalf(animationName);
    }

    public void play(string name) => play(name, 0);

    public void play(string name, float startTime)
    {
        _player ??= Get<ClipPlayer>();
        if (_player == null || !_player.Contains(name))
        {
            Log.Warn($"'{Object.Path}' has no clip '{name}' to play");
            return;
        }
        _clip = name;
        delta = Math.Clamp(startTime, 0, _player.Length(name));
        animationDone = false;
        ponged = false;
        _waited = 0;
        _running = true;
        _player.Sample(name, delta);
    }

    /// <summary>Plays from the middle of the clip.</summary>
    public void playHalf(string name)
    {
        _player ??= Get<ClipPlayer>();
        play(name, (_player?.Length(name) ?? 0) / 2);
    }

    public bool IsPlaying => _running;

    protected override void OnFrame()
    {
        if (!_running || _player == null || _clip == null) return;
        var dt = timeScaled ? Time.DeltaTime : Time.UnscaledDeltaTime;
        if (_waited < delay)
        {
            _waited += dt;
            return;
        }
        var length = _player.Length(_clip);
        var step = dt * speed;
        if (pingPong)
        {
            delta += ponged ? -step : step;
            if (!ponged && delta >= length) { delta = length; ponged = true; animationDone = true; }
            else if (ponged && delta <= 0) { delta = 0; ponged = false; animationDone = true; }
        }
        else
        {
            delta += step;
            if (delta >= length)
            {
                animationDone = true;
                if (loop) delta = length > 0 ? delta % length : 0;
                else
                {
                    delta = length;
                    _running = clampForever;
                }
            }
        }
        _player.Sample(_clip, delta);
    }
}
