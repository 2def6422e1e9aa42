using System.Text;

namespace GymHub.Engine.Raylib;

/// <summary>
/// Zero-terminated UTF-8 copies of the strings drawn each frame. The interface draws the same labels frame after
/// frame, so encoding each once keeps drawing free of garbage.
/// </summary>
internal sealed class Utf8Cache
{
    // Enough for every label of a busy scene; a scene that churns through more (a running timer) just starts over.
    private const int Capacity = 4096;

    private readonly Dictionary<string, byte[]> _bytes = new(StringComparer.Ordinal);

    public byte[] Get(string text)
    {
        if (_bytes.TryGetValue(text, out var bytes)) return bytes;
        if (_bytes.Count >= Capacity) _bytes.Clear();
        bytes = new byte[Encoding.UTF8.GetByteCount(text) + 1];
        Encoding.UTF8.GetBytes(text, bytes);
        _bytes[text] = bytes;
        return bytes;
    }
}
