/*
 * Turns a sound's name into a playable clip: Get passes the name and the recipe method Make to
 * SoundSynth, and Holder pairs the resulting clip with a volume for the play code.
 */
using GymHub.Engine;
using GymHub.Game.Art;
using static GymHub.Game.Art.Note;

namespace GymHub.Game.Golf;

/// <summary>The golf sounds, synthesised once per engine and registered under "Sounds/Golf/".</summary>
public static class GolfSounds
{
    public const string Folder = "Sounds/Golf/";

    /// <summary>
    /// These names serve both as the clip's name under the folder and as the case in Make. A new
    /// sound needs a constant and a case there, or it gets the fallback tone.
    /// </summary>
    public const string Punch = "Punch";
    public const string Fall = "Fall";
    public const string Flag = "Flag";
    public const string ChipIn = "ChipIn";
    public const string HoleInOne = "HoleInOne";
    public const string Coin = "Coin";
    public const string GameOver = "GameOver";
    public const string ClockTick = "ClockTick";
    public const string Click = "Click";
    public const string CameraShot = "CameraShot";
    public const string CoinsGet = "CoinsGet";
    public const string NotAvailable = "NotAvailable";
    public const string OpenTheme = "OpenTheme";
    public const string SelectTheme = "SelectTheme";

    public static AudioClip Get(GameEngine engine, string name) => SoundSynth.Clip(engine, Folder, name, Make);

    /// <summary>
    /// Makes a new holder on each call, so two users of one sound can have different volumes.
    /// </summary>
    public static AudioClipHolder Holder(GameEngine engine, string name, float volume = 1) => new() { sound = Get(engine, name), volume = volume };

    /// <summary>
    /// Layers noise, sweeps and bells for knocks and chimes, and lists notes for tunes. Doubling a
    /// note lifts it an octave and halving drops it one, as in E5 / 2. An unknown name does not
    /// throw but yields a steady 440 tone, so a mistyped name is heard rather than reported.
    /// </summary>
    private static float[] Make(string name) => name switch
    {
        Punch => SoundSynth.Mix(SoundSynth.Noise(0.06f, 0.5f, 11), SoundSynth.Sweep(900, 300, 0.08f, 0.35f)),
        Fall => SoundSynth.Mix(SoundSynth.Sweep(180, 90, 0.12f, 0.4f), SoundSynth.Noise(0.05f, 0.2f, 3)),
        Flag => SoundSynth.Mix(SoundSynth.Bell(880, 0.4f, 0.3f), SoundSynth.Bell(1320, 0.3f, 0.2f)),
        ChipIn => SoundSynth.Notes(0.09f, 0.35f, C5, E5, G5, C5 * 2),
        HoleInOne => SoundSynth.Notes(0.11f, 0.4f, G4, C5, E5, G5, E5, G5, C5 * 2),
        Coin => SoundSynth.Mix(SoundSynth.Bell(1318.5f, 0.3f, 0.3f), SoundSynth.Bell(1975.5f, 0.2f, 0.15f)),
        GameOver => SoundSynth.Mix(SoundSynth.Sweep(520, 160, 0.55f, 0.4f), SoundSynth.Noise(0.2f, 0.2f, 7)),
        ClockTick => SoundSynth.Loop(0.25f, 0.3f, [A4 * 2, 0, E5, 0], [0]),
        Click => SoundSynth.Mix(SoundSynth.Noise(0.02f, 0.3f, 5), SoundSynth.Sweep(1400, 900, 0.03f, 0.2f)),
        CameraShot => SoundSynth.Mix(SoundSynth.Noise(0.09f, 0.45f, 17), SoundSynth.Sweep(2400, 1200, 0.05f, 0.2f)),
        CoinsGet => SoundSynth.Notes(0.07f, 0.35f, E5, G5, C5 * 2, E5 * 2),
        NotAvailable => SoundSynth.Notes(0.12f, 0.35f, E5 / 2, C5 / 2),
        OpenTheme => SoundSynth.Notes(0.09f, 0.4f, C5, G5, C5 * 2, G5, C5 * 2),
        SelectTheme => SoundSynth.Notes(0.08f, 0.35f, G5, C5 * 2),
        _ => SoundSynth.Sweep(440, 440, 0.1f, 0.3f),
    };
}
