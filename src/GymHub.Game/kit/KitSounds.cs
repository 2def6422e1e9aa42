using GymHub.Engine;
using GymHub.Game.Art;
using static GymHub.Game.Art.Note;

namespace GymHub.Game.Kit;

/// <summary>
/// The training games' shared sounds, synthesised once per engine and registered under "Sounds/Kit/": the button
/// click (effect 0 of every kit scene), a few cheers, the narrator's chime and the music loops the radio cycles.
/// </summary>
public static class KitSounds
{
    public const string Folder = "Sounds/Kit/";

    public const string Click = "Click";
    public const string Best = "Best";
    public const string NoBest = "NoBest";
    public const string Chime = "Chime";
    public const string Whoosh = "Whoosh";

    /// <summary>The songs of the radio, in order.</summary>
    public static readonly string[] Songs = ["Song0", "Song1", "Song2"];

    public static AudioClip Get(GameEngine engine, string name) => SoundSynth.Clip(engine, Folder, name, Make);

    /// <summary>The effects every kit scene puts in its <see cref="PlaySFX"/>: click, new best, no best.</summary>
    public static AudioClip[] Effects(GameEngine engine) => [Get(engine, Click), Get(engine, Best), Get(engine, NoBest)];

    public static AudioClip[] Music(GameEngine engine) => Songs.Select(s => Get(engine, s)).ToArray();

    private static float[] Make(string name) => name switch
    {
        Click => SoundSynth.Sweep(1400, 900, 0.05f, 0.45f),
        Best => SoundSynth.Notes(0.1f, 0.35f, C5, E5, G5, 1046.5f),
        NoBest => SoundSynth.Notes(0.16f, 0.3f, G4, E4, C4),
        Chime => SoundSynth.Bell(E5, 0.9f, 0.35f),
        Whoosh => SoundSynth.Mix(SoundSynth.Noise(0.35f, 0.35f, 3), SoundSynth.Sweep(300, 700, 0.35f, 0.15f)),
        "Song0" => SoundSynth.Loop(0.2f, 0.2f,
            [C5, E5, G5, E5, D5, F4 * 2, A4 * 2, F4 * 2, C5, E5, G5, C5, B4, D5, G5, 0],
            [C3, F3, C3, G3]),
        "Song1" => SoundSynth.Loop(0.16f, 0.2f,
            [E4, G4, A4, G4, E4, G4, C5, 0, D4, F4, A4, F4, D4, G4, B4, 0, E4, G4, A4, G4, C5, A4, G4, 0],
            [C3, C3, F3, G3, A3, G3]),
        "Song2" => SoundSynth.Loop(0.24f, 0.2f,
            [A4, C5, E5, C5, G4, B4, D5, B4, F4, A4, C5, A4, E4, G4, B4, G4],
            [A3, G3, F3, C3]),
        _ => SoundSynth.Sweep(440, 440, 0.1f, 0.3f),
    };
}
