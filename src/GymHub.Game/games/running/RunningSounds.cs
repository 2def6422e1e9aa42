/*
 * Register walks Files and hands Clip each name together with Make, whose switch picks the recipe
 * of noise, sweeps, bells or note loops for that name. A clip therefore needs its name in Files to
 * be registered at all.
 */
using GymHub.Engine;
using static GymHub.Game.Art.SoundSynth;

namespace GymHub.Game.Running;

/// <summary>The runner's eight clips, synthesised once per engine and registered as "Sounds/&lt;file&gt;" for its sound service.</summary>
public static class RunningSounds
{
    public const string Folder = "Sounds/";

    /// <summary>
    /// Same order as ZeAudioKeys, so eSFX_MEDAL (3) lines up with "Medal" and eMAX (8) equals the
    /// length; change both together.
    /// </summary>
    public static readonly string[] Files = ["CharacterKill", "gameover2", "Jump", "Medal", "Menu", "Gameplay", "Gameplay2", "Yehey"];

    public static void Register(GameEngine engine)
    {
        foreach (var file in Files) Clip(engine, Folder, file, Make);
    }

    /// <summary>
    /// "Yehey" has no arm of its own and takes the default, so a misspelt or unhandled name gets
    /// that rising jingle instead of an exception.
    /// </summary>
    private static float[] Make(string name) => name switch
    {
        "CharacterKill" => Mix(Noise(0.35f, 0.45f, 5), Sweep(420, 70, 0.4f, 0.45f)),
        "gameover2" => Loop(0.3f, 0.2f, [392, 349.23f, 311.13f, 293.66f, 261.63f, 293.66f, 311.13f, 261.63f], [98, 87.31f]),
        "Jump" => Sweep(220, 520, 0.15f, 0.45f),
        "Medal" => Mix(Bell(1567.98f, 0.3f, 0.35f), Bell(2093, 0.2f, 0.2f)),
        "Menu" => Loop(0.22f, 0.18f, [523.25f, 659.25f, 783.99f, 659.25f, 587.33f, 698.46f, 880, 698.46f], [130.81f, 146.83f]),
        "Gameplay" => Loop(0.14f, 0.2f,
            [659.25f, 783.99f, 880, 783.99f, 659.25f, 587.33f, 523.25f, 587.33f, 659.25f, 783.99f, 1046.5f, 987.77f, 880, 783.99f, 659.25f, 587.33f],
            [164.81f, 196, 220, 196]),
        "Gameplay2" => Loop(0.13f, 0.2f,
            [587.33f, 739.99f, 880, 739.99f, 659.25f, 783.99f, 987.77f, 783.99f, 587.33f, 739.99f, 880, 1174.66f, 987.77f, 880, 783.99f, 659.25f],
            [146.83f, 164.81f, 196, 164.81f]),
        _ => Notes(0.08f, 0.35f, 783.99f, 987.77f, 1174.66f, 1567.98f),
    };
}
