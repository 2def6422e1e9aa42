/*
 * Turns a sound name into a clip: Get passes the name and the recipe method Make to
 * SoundSynth.Clip, and Make answers with the samples. Recipes are sweeps, bells, notes and noise,
 * some of them mixed.
 */
using GymHub.Engine;
using GymHub.Game.Art;
using static GymHub.Game.Art.Note;

namespace GymHub.Game.HorizontalBar;

/// <summary>The horizontal bar's own sounds, synthesised once per engine under "Sounds/HorizontalBar/".</summary>
public static class HorizontalSounds
{
    public const string Folder = "Sounds/HorizontalBar/";

    /// <summary>
    /// These names are both what callers ask for and the cases in Make, so a new sound needs a
    /// constant here and a recipe there.
    /// </summary>
    public const string Jump = "Jump", Medal = "Medal", Clock = "Clock", GameOver = "GameOver", Ouch = "Ouch";
    public const string Cheer1 = "Cheer1", Cheer2 = "Cheer2", Applause1 = "Applause1", Applause2 = "Applause2";
    public const string Zoom = "Zoom", Shutter = "Shutter";

    public static AudioClip Get(GameEngine engine, string name) => SoundSynth.Clip(engine, Folder, name, Make);

    /// <summary>
    /// An unknown name does not throw. It falls to the last case, a sweep from 440 to 440, which is
    /// a steady tone, so a misspelt name is heard as a plain beep.
    /// </summary>
    private static float[] Make(string name) => name switch
    {
        Jump => SoundSynth.Sweep(260, 780, 0.16f, 0.4f),
        Medal => SoundSynth.Mix(SoundSynth.Bell(1318.5f, 0.3f, 0.3f), SoundSynth.Bell(1760, 0.25f, 0.15f)),
        Clock => SoundSynth.Notes(0.07f, 0.35f, C6, G5, C6),
        GameOver => SoundSynth.Notes(0.14f, 0.35f, G4, E4, C4),
        Ouch => SoundSynth.Mix(SoundSynth.Sweep(700, 180, 0.25f, 0.35f), SoundSynth.Noise(0.12f, 0.2f, 3)),
        Cheer1 => SoundSynth.Mix(SoundSynth.Noise(0.7f, 0.18f, 11), SoundSynth.Notes(0.1f, 0.2f, C5, E5, G5)),
        Cheer2 => SoundSynth.Mix(SoundSynth.Noise(0.6f, 0.16f, 12), SoundSynth.Notes(0.1f, 0.2f, D5, F5, A5)),
        Applause1 => SoundSynth.Mix(SoundSynth.Noise(1.4f, 0.22f, 21), SoundSynth.Notes(0.12f, 0.25f, C5, E5, G5, C6)),
        Applause2 => SoundSynth.Mix(SoundSynth.Noise(1.2f, 0.22f, 22), SoundSynth.Notes(0.12f, 0.25f, G4, C5, E5, G5)),
        Zoom => SoundSynth.Sweep(300, 900, 0.5f, 0.2f),
        Shutter => SoundSynth.Mix(SoundSynth.Noise(0.08f, 0.4f, 5), SoundSynth.Bell(2400, 0.1f, 0.15f)),
        _ => SoundSynth.Sweep(440, 440, 0.1f, 0.3f),
    };
}
