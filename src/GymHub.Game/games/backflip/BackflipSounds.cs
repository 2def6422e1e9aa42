/*
 * Turns a clip name into audio: Get passes the folder, the name and Make to SoundSynth.Clip, and
 * Make picks a recipe of sweeps, bells, noise or notes by that name. The constants are both what
 * callers ask for and the cases of the switch, so a new sound needs a constant and its own arm.
 */
using GymHub.Engine;
using GymHub.Game.Art;
using static GymHub.Game.Art.Note;

namespace GymHub.Game.Backflip;

/// <summary>The backflip game's own sounds, synthesised once per engine and registered under "Sounds/Backflip/".</summary>
public static class BackflipSounds
{
    public const string Folder = "Sounds/Backflip/";

    public const string Jump = "Jump";
    public const string Score = "Score";
    public const string Coin = "Coin";
    public const string GameOver = "GameOver";
    public const string Ambience = "Ambience";

    public static AudioClip Get(GameEngine engine, string name) => SoundSynth.Clip(engine, Folder, name, Make);

    /// <summary>
    /// A name without an arm does not fail: it gets the flat sweep from 440 to 440, so a misspelt
    /// name is heard as a plain tone.
    /// </summary>
    private static float[] Make(string name) => name switch
    {
        Jump => SoundSynth.Sweep(220, 660, 0.18f, 0.45f),
        Score => SoundSynth.Notes(0.06f, 0.35f, E5, G5),
        Coin => SoundSynth.Mix(SoundSynth.Bell(1318.5f, 0.35f, 0.3f), SoundSynth.Bell(1975.5f, 0.25f, 0.15f)),
        GameOver => SoundSynth.Mix(SoundSynth.Sweep(520, 140, 0.6f, 0.4f), SoundSynth.Noise(0.25f, 0.25f, 5)),
        Ambience => SoundSynth.Loop(0.22f, 0.12f,
            [C5, 0, E5, 0, G4, 0, E5, D5, A4, 0, C5, 0, E4, 0, C5, 0, G4, 0, D5, 0, G4, 0, D5, C5, E4, 0, G4, 0, C4, 0, E4, 0],
            [C3, A3 / 2, F3, G3]),
        _ => SoundSynth.Sweep(440, 440, 0.1f, 0.3f),
    };
}
