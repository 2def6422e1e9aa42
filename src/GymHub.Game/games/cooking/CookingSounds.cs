/*
 * Names the kitchen's sounds and produces their samples. Callers pass one of the constants to Get,
 * which gives the folder, the name and Make to the synthesiser's Clip; Make then chooses the
 * recipe by that name.
 */
using GymHub.Engine;
using static GymHub.Game.Art.SoundSynth;

namespace GymHub.Game.Cooking;

/// <summary>The kitchen's sounds, synthesised once per engine and registered under "Sounds/Cooking/".</summary>
public static class CookingSounds
{
    public const string Folder = "Sounds/Cooking/";

    /// <summary>
    /// Has no case of its own in Make and takes the default sweep.
    /// </summary>
    public const string Click = "Click";
    public const string Pick = "Pick";
    public const string Plop = "Plop";
    public const string Back = "Back";
    public const string Sizzle = "Sizzle";
    public const string Ding = "Ding";
    public const string Burnt = "Burnt";
    public const string Yummy = "Yummy";
    public const string Music = "Music";

    /// <summary>
    /// The name is both part of the clip's registration and the key for Make, so a new sound needs
    /// a constant and a case.
    /// </summary>
    public static AudioClip Get(GameEngine engine, string name) => Clip(engine, Folder, name, Make);

    /// <summary>
    /// An unknown or misspelt name does not fail: it falls to the last case and sounds like a
    /// click.
    /// </summary>
    private static float[] Make(string name) => name switch
    {
        Pick => Sweep(500, 900, 0.08f, 0.35f),
        Plop => Mix(Sweep(420, 160, 0.14f, 0.45f), Noise(0.05f, 0.15f, 3)),
        Back => Sweep(700, 380, 0.12f, 0.3f),
        Sizzle => Noise(1.2f, 0.12f, 17),
        Ding => Mix(Bell(1318.5f, 0.6f, 0.4f), Bell(1975.5f, 0.4f, 0.15f)),
        Burnt => Mix(Sweep(440, 110, 0.6f, 0.4f), Noise(0.4f, 0.2f, 5)),
        Yummy => Notes(0.1f, 0.35f, 523.25f, 659.25f, 783.99f, 1046.5f, 1318.5f),
        Music => Loop(0.2f, 0.16f,
            [523.25f, 659.25f, 783.99f, 659.25f, 587.33f, 698.46f, 880, 698.46f, 523.25f, 659.25f, 783.99f, 1046.5f, 987.77f, 783.99f, 587.33f, 493.88f],
            [130.81f, 174.61f, 196, 146.83f]),
        _ => Sweep(900, 1200, 0.05f, 0.3f),
    };
}
