using System.Numerics;
using GymHub.Engine;

namespace GymHub;

/// <summary>Lays a scripted pointer over the real input: where it points and whether it presses.</summary>
internal sealed class ScriptedInput(IPlatform inner) : IPlatform
{
    /// <summary>Where the scripted pointer is (y up); null leaves the real mouse alone.</summary>
    public Vector2? Pointer { get; set; }

    public bool Pressed { get; set; }

    public IAudioDevice Audio => inner.Audio;

    public void LaunchLink(string url) => inner.LaunchLink(url);

    public void PollInput(RawInput raw)
    {
        inner.PollInput(raw);
        if (Pointer is not { } at) return;
        raw.Pointer = at;
        raw.PrimaryHeld |= Pressed;
    }
}
