/*
 * Turns a clip name into a synthesised sound. Get passes the folder, the name and Make to the
 * shared Clip helper, and Make picks the recipe of notes, sweeps, noise or bell for that name. The
 * string constants tie the two ends together: callers ask with them and Make's switch matches on
 * them, so a new sound needs both a constant and an arm of its own.
 */
using GymHub.Engine;
using GymHub.Game.Art;
using static GymHub.Game.Art.SoundSynth;

namespace GymHub.Game.Championship;

/// <summary>
/// The championship events' sounds, synthesised once per engine and registered under "Sounds/Championship/".
/// </summary>
public static class ChampionshipSounds
{
    public const string Folder = "Sounds/Championship/";

    public const string Start = "Start";
    public const string Score = "Score";
    public const string Jump = "Jump";
    public const string Crash = "Crash";
    public const string Trick = "Trick";
    public const string Land = "Land";
    public const string Fall = "Fall";
    public const string Gameplay = "Gameplay";
    public const string Gameover = "Gameover";
    public const string Click = "Click";
    public const string Countdown = "Countdown";

    /// <summary>The clip of that name, made and registered on first use.</summary>
    public static AudioClip Get(GameEngine engine, string name) => Clip(engine, Folder, name, Make);

    /// <summary>
    /// A name without an arm doesn't throw. It drops to the last one, a sweep from 440 to 440 and
    /// so a steady tone, which means a mistyped name still plays something.
    /// </summary>
    private static float[] Make(string name) => name switch
    {
        Start => Notes(0.09f, 0.35f, 523.25f, 659.25f, 783.99f, 1046.5f),
        Score => Mix(Bell(1318.5f, 0.35f, 0.35f), Sweep(880, 1760, 0.12f, 0.3f)),
        Jump => Sweep(180, 420, 0.16f, 0.5f),
        Crash => Mix(Noise(0.45f, 0.5f, 7), Sweep(220, 60, 0.45f, 0.4f)),
        Trick => Sweep(500, 1300, 0.22f, 0.4f),
        Land => Notes(0.1f, 0.4f, 659.25f, 783.99f, 1046.5f, 1318.5f),
        Fall => Mix(Noise(0.3f, 0.45f, 11), Sweep(300, 90, 0.5f, 0.4f)),
        Click => Sweep(900, 1200, 0.05f, 0.3f),
        Countdown => Notes(0.12f, 0.35f, 880, 880, 880, 1760),
        Gameplay => SoundSynth.Loop(0.18f, 0.22f,
            [392, 523.25f, 659.25f, 523.25f, 440, 587.33f, 698.46f, 587.33f, 349.23f, 440, 523.25f, 440, 392, 493.88f, 587.33f, 783.99f],
            [130.81f, 146.83f, 174.61f, 196]),
        Gameover => Notes(0.32f, 0.3f, 783.99f, 659.25f, 523.25f, 392, 523.25f),
        _ => Sweep(440, 440, 0.1f, 0.3f),
    };
}
