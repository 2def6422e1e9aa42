using GymHub.Engine;
using static GymHub.Game.Art.SoundSynth;

namespace GymHub.Game.Care;

/// <summary>The care games' sounds, synthesised once per engine under "Sounds/Care/".</summary>
public static class CareSounds
{
    public const string Folder = "Sounds/Care/";

    /// <summary>Restarted every frame a tool works, then once more as a step ends: its start is a soft, even
    /// shimmer that sounds continuous when restarted, and left to play it rings out in a little chime.</summary>
    public const string Success = "Success";
    public const string Click = "Click";
    public const string Pick = "Pick";
    public const string Nope = "Nope";
    public const string Fanfare = "Fanfare";
    public const string Music = "Music";

    public static readonly string[] Effects = [Success, Pick, Nope, Fanfare];

    public static AudioClip Get(GameEngine engine, string name) => Clip(engine, Folder, name, Make);

    private static float[] Make(string name) => name switch
    {
        Success => Mix(Shimmer(0.05f, 0.12f), Delayed(0.05f, Bell(1567.98f, 0.4f, 0.22f))),
        Click => Sweep(900, 1200, 0.05f, 0.3f),
        Pick => Sweep(520, 880, 0.08f, 0.3f),
        Nope => Mix(Sweep(330, 220, 0.16f, 0.3f), Sweep(340, 226, 0.16f, 0.2f)),
        Fanfare => Notes(0.12f, 0.32f, 523.25f, 659.25f, 783.99f, 1046.5f, 783.99f, 1046.5f, 1318.5f),
        Music => Loop(0.2f, 0.16f,
            [523.25f, 0, 659.25f, 783.99f, 659.25f, 0, 587.33f, 698.46f, 523.25f, 0, 659.25f, 587.33f, 493.88f, 0, 587.33f, 392],
            [130.81f, 174.61f, 146.83f, 196]),
        _ => Sweep(440, 440, 0.1f, 0.3f),
    };

    /// <summary>Bright, steady noise: no attack to click when the sound starts again next frame.</summary>
    private static float[] Shimmer(float seconds, float volume)
    {
        var n = (int)(seconds * Rate);
        var s = new float[n];
        var random = new Random(5);
        var last = 0f;
        for (var i = 0; i < n; i++)
        {
            var white = (float)random.NextDouble() * 2 - 1;
            s[i] = (white - last) * volume * (i > n - 200 ? (n - i) / 200f : 1);
            last = white;
        }
        return s;
    }

    private static float[] Delayed(float seconds, float[] sound)
    {
        var pad = (int)(seconds * Rate);
        var s = new float[pad + sound.Length];
        Array.Copy(sound, 0, s, pad, sound.Length);
        return s;
    }
}
