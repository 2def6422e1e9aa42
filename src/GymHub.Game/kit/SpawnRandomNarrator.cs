using GymHub.Engine;

namespace GymHub.Game.Kit;

/// <summary>Now and then a narrator's voice: a short-lived object from <see cref="voices"/>, gone after a second.</summary>
public sealed class SpawnRandomNarrator : Component
{
    public const float Chance = 0.25f;
    public const float VoiceLifetime = 1f;

    public static SpawnRandomNarrator? instance;

    public Template[] voices = [];

    public static SpawnRandomNarrator? Current => instance is { IsDestroyed: false } n ? n : null;

    protected override void OnStart() => instance = this;

    /// <summary>Spawns a voice; with <paramref name="random"/> only one time in four.</summary>
    public void Spawn(bool random)
    {
        if (random && !(Random.Value < Chance)) return;
        if (voices.Length == 0) return;
        var voice = Instantiate(voices[Random.Next(voices.Length)], Transform);
        voice.Transform.LocalPosition = default;
        Destroy(voice, VoiceLifetime);
    }
}
