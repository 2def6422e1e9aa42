using GymHub.Engine;

namespace GymHub.Game.Art;

/// <summary>
/// Small building blocks for the game's synthesised sounds: sweeps, plucked notes, noise bursts and seamless loops,
/// as mono samples in −1..1 at <see cref="Rate"/>.
/// </summary>
public static class SoundSynth
{
    public const int Rate = 22050;

    /// <summary>The clip at folder + name, synthesised by <paramref name="make"/> the first time an engine asks.</summary>
    public static AudioClip Clip(GameEngine engine, string folder, string name, Func<string, float[]> make)
    {
        var path = folder + name;
        if (engine.Resources.Contains(path) && engine.Resources.Load<AudioClip>(path) is { } known) return known;
        var clip = new AudioClip(path, make(name), Rate);
        engine.Resources.Register(path, clip);
        return clip;
    }

    /// <summary>A sine whose pitch glides from one frequency to another, with a quick attack and a fade.</summary>
    public static float[] Sweep(float from, float to, float seconds, float volume)
    {
        var n = Math.Max(1, (int)(seconds * Rate));
        var s = new float[n];
        var phase = 0.0;
        for (var i = 0; i < n; i++)
        {
            var t = i / (float)n;
            phase += 2 * Math.PI * (from + (to - from) * t) / Rate;
            s[i] = (float)Math.Sin(phase) * volume * MathF.Min(1, t * 20) * (1 - t);
        }
        return s;
    }

    /// <summary>A low, soft noise burst (a thud rather than a hiss) that fades out.</summary>
    public static float[] Noise(float seconds, float volume, int seed)
    {
        var n = Math.Max(1, (int)(seconds * Rate));
        var s = new float[n];
        var random = new Random(seed);
        var last = 0f;
        for (var i = 0; i < n; i++)
        {
            last += ((float)random.NextDouble() * 2 - 1 - last) * 0.25f;
            s[i] = last * volume * (1 - i / (float)n);
        }
        return s;
    }

    /// <summary>Plucked notes one after another, each ringing on into the next.</summary>
    public static float[] Notes(float slot, float volume, params float[] frequencies)
    {
        var per = (int)(slot * Rate);
        var s = new float[per * frequencies.Length + per * 2];
        for (var k = 0; k < frequencies.Length; k++) Pluck(s, k * per, per * 3, frequencies[k], volume);
        return s;
    }

    /// <summary>
    /// A melody over a bass line that ends where it began, so that it loops without a click. A zero frequency rests.
    /// </summary>
    public static float[] Loop(float slot, float volume, float[] melody, float[] bass)
    {
        var per = (int)(slot * Rate);
        var s = new float[per * melody.Length];
        for (var k = 0; k < melody.Length; k++)
            if (melody[k] > 0) Pluck(s, k * per, per, melody[k], volume);
        var bassSlot = s.Length / Math.Max(1, bass.Length);
        for (var k = 0; k < bass.Length; k++)
            if (bass[k] > 0) Pluck(s, k * bassSlot, bassSlot, bass[k], volume * 0.7f);
        return s;
    }

    /// <summary>A soft bell: a few partials that ring out.</summary>
    public static float[] Bell(float frequency, float seconds, float volume)
    {
        var n = Math.Max(1, (int)(seconds * Rate));
        var s = new float[n];
        for (var i = 0; i < n; i++)
        {
            var t = i / (float)Rate;
            var decay = MathF.Exp(-4f * i / n) * MathF.Min(1, i / 40f);
            s[i] = volume * decay * (MathF.Sin(2 * MathF.PI * frequency * t) + 0.5f * MathF.Sin(2 * MathF.PI * frequency * 2.76f * t) * MathF.Exp(-8f * i / n));
        }
        return s;
    }

    public static float[] Mix(params float[][] parts)
    {
        var s = new float[parts.Max(p => p.Length)];
        foreach (var p in parts)
            for (var i = 0; i < p.Length; i++) s[i] += p[i];
        for (var i = 0; i < s.Length; i++) s[i] = Math.Clamp(s[i], -1f, 1f);
        return s;
    }

    private static void Pluck(float[] into, int start, int length, float frequency, float volume)
    {
        for (var i = 0; i < length && start + i < into.Length; i++)
        {
            var t = i / (float)Rate;
            var decay = MathF.Exp(-6f * i / length);
            var v = MathF.Sin(2 * MathF.PI * frequency * t) + 0.3f * MathF.Sin(4 * MathF.PI * frequency * t);
            into[start + i] += v * volume * decay * MathF.Min(1, i / 60f);
        }
    }
}
