/*
 * Turns a sound name into a clip: Get passes the name, the folder and Make to Clip, and Make
 * synthesises the samples for that name. The constants serve both as the registered names and as
 * the cases of the switch, so callers should use them and not spell a name out.
 */
using GymHub.Engine;
using static GymHub.Game.Art.SoundSynth;

namespace GymHub.Game.Balance;

/// <summary>The balance game's sounds, synthesised once per engine and registered under "Sounds/Balance/".</summary>
public static class BalanceSounds
{
    public const string Folder = "Sounds/Balance/";

    public const string Click = "Click";
    public const string GameOver = "GameOver";
    public const string Fall = "Fall";
    public const string Dead = "Dead";
    public const string Score = "Score";
    public const string Grow = "Grow";
    public const string Landing = "Landing";
    public const string Music = "Music";

    public static AudioClip Get(GameEngine engine, string name) => Clip(engine, Folder, name, Make);

    /// <summary>
    /// Music has no case of its own: it is reached through the last arm, which gives its loop to
    /// any name not listed above it.
    /// </summary>
    private static float[] Make(string name) => name switch
    {
        Click => Sweep(900, 1200, 0.05f, 0.3f),
        GameOver => Notes(0.3f, 0.3f, 659.25f, 523.25f, 440, 349.23f),
        Fall => Sweep(700, 150, 0.5f, 0.4f),
        Dead => Mix(Noise(0.25f, 0.4f, 3), Sweep(180, 60, 0.3f, 0.4f)),
        Score => Mix(Bell(1318.5f, 0.3f, 0.35f), Bell(1760, 0.2f, 0.2f)),
        Grow => Sweep(300, 900, 1.2f, 0.2f),
        Landing => Sweep(260, 180, 0.08f, 0.45f),
        _ => Loop(0.24f, 0.16f, [523.25f, 587.33f, 659.25f, 783.99f, 659.25f, 587.33f, 523.25f, 440], [130.81f, 110]),
    };
}
