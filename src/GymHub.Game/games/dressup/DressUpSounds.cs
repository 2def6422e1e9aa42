/*
 * Serves the dress-up scene's effects and music by name. Get passes the folder, the name and Make
 * to the shared synthesiser helper, and Make turns the name into samples. A new sound needs a
 * constant and, unless the fallback suits it, an arm in Make.
 */
using GymHub.Engine;
using GymHub.Game.Art;
using static GymHub.Game.Art.SoundSynth;

namespace GymHub.Game.DressUp;

/// <summary>The wardrobe's sounds, synthesised once per engine and registered under "Sounds/DressUp/".</summary>
public static class DressUpSounds
{
    public const string Folder = "Sounds/DressUp/";

    public const string Click = "Click";
    public const string Wear = "Wear";
    public const string Buy = "Buy";
    public const string Denied = "Denied";
    public const string Shutter = "Shutter";
    public const string Music = "Music";

    public static AudioClip Get(GameEngine engine, string name) => Clip(engine, Folder, name, Make);

    /// <summary>
    /// Click has no arm and takes the fallback sweep; an unknown name does too, so it gives a sound
    /// instead of an exception.
    /// </summary>
    private static float[] Make(string name) => name switch
    {
        Wear => Mix(Sweep(500, 900, 0.09f, 0.35f), Bell(1318.5f, 0.18f, 0.15f)),
        Buy => Notes(0.08f, 0.35f, 783.99f, 1046.5f, 1318.5f, 1567.98f),
        Denied => Mix(Sweep(220, 160, 0.16f, 0.35f), Sweep(230, 170, 0.16f, 0.2f)),
        Shutter => Mix(Noise(0.12f, 0.5f, 5), Sweep(2400, 1200, 0.05f, 0.25f)),
        Music => SoundSynth.Loop(0.2f, 0.16f,
            [659.25f, 783.99f, 880, 783.99f, 659.25f, 587.33f, 523.25f, 587.33f, 659.25f, 783.99f, 1046.5f, 880, 783.99f, 659.25f, 587.33f, 659.25f],
            [261.63f, 220, 174.61f, 196]),
        _ => Sweep(900, 1200, 0.05f, 0.3f),
    };
}
