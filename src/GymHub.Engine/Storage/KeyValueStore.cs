using System.Globalization;
using System.Text.Json;

namespace GymHub.Engine;

/// <summary>
/// The player's preferences: integers, floats and strings under string keys, one type per key, kept in a JSON file.
/// Saves are atomic (temporary file, flush to disk, rename), so a crash leaves either the old file or the new one.
/// A file that cannot be read back is moved aside under a time-stamped name and the store starts empty: it is
/// never deleted, and the game never stops on it.
/// </summary>
public sealed class KeyValueStore
{
    private const int FormatVersion = 1;

    private readonly string _path;
    private readonly EngineLog _log;
    private readonly SortedDictionary<string, int> _ints = new(StringComparer.Ordinal);
    private readonly SortedDictionary<string, float> _floats = new(StringComparer.Ordinal);
    private readonly SortedDictionary<string, string> _strings = new(StringComparer.Ordinal);

    public KeyValueStore(string filePath, EngineLog log)
    {
        _path = Path.GetFullPath(filePath);
        _log = log;
        Load();
    }

    /// <summary>True when the values differ from what the file holds.</summary>
    public bool IsDirty { get; private set; }

    private string TempPath => _path + ".tmp";

    public void SetInt(string key, int value)
    {
        if (_ints.TryGetValue(key, out var old) && old == value) return;
        RemoveOtherTypes(key);
        _ints[key] = value;
        IsDirty = true;
    }

    public int GetInt(string key, int fallback = 0) => _ints.TryGetValue(key, out var v) ? v : fallback;

    public void SetFloat(string key, float value)
    {
        // By bits: -0 replacing 0 is a change, NaN replacing NaN is not.
        if (_floats.TryGetValue(key, out var old) && BitConverter.SingleToInt32Bits(old) == BitConverter.SingleToInt32Bits(value)) return;
        RemoveOtherTypes(key);
        _floats[key] = value;
        IsDirty = true;
    }

    public float GetFloat(string key, float fallback = 0) => _floats.TryGetValue(key, out var v) ? v : fallback;

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        if (_strings.TryGetValue(key, out var old) && old == value) return;
        RemoveOtherTypes(key);
        _strings[key] = value;
        IsDirty = true;
    }

    public string GetString(string key, string fallback = "") => _strings.TryGetValue(key, out var v) ? v : fallback;

    public bool HasKey(string key) => _ints.ContainsKey(key) || _floats.ContainsKey(key) || _strings.ContainsKey(key);

    public void DeleteKey(string key)
    {
        if (_ints.Remove(key) | _floats.Remove(key) | _strings.Remove(key)) IsDirty = true;
    }

    public void DeleteAll()
    {
        if (_ints.Count + _floats.Count + _strings.Count == 0) return;
        _ints.Clear();
        _floats.Clear();
        _strings.Clear();
        IsDirty = true;
    }

    /// <summary>Writes the file if anything changed. A failure is logged and the values stay in memory.</summary>
    public void Save()
    {
        if (!IsDirty) return;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(_path)!);
            using (var stream = new FileStream(TempPath, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                Write(stream);
                stream.Flush(flushToDisk: true);
            }
            File.Move(TempPath, _path, overwrite: true);
            IsDirty = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Error($"saving preferences to '{_path}' failed: {e.Message}; the values are kept in memory");
            try { File.Delete(TempPath); }
            catch (Exception cleanup) when (cleanup is IOException or UnauthorizedAccessException) { }
        }
    }

    private void RemoveOtherTypes(string key)
    {
        _ints.Remove(key);
        _floats.Remove(key);
        _strings.Remove(key);
    }

    private void Write(Stream stream)
    {
        using var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        json.WriteNumber("version", FormatVersion);
        json.WriteStartObject("ints");
        foreach (var (k, v) in _ints) json.WriteNumber(k, v);
        json.WriteEndObject();
        json.WriteStartObject("floats");
        foreach (var (k, v) in _floats)
        {
            // The writer emits the shortest text that parses back to the same float; the non-finite values
            // have no JSON number form and go in as their names.
            if (float.IsFinite(v)) json.WriteNumber(k, v);
            else json.WriteString(k, float.IsNaN(v) ? "NaN" : v > 0 ? "Infinity" : "-Infinity");
        }
        json.WriteEndObject();
        json.WriteStartObject("strings");
        foreach (var (k, v) in _strings) json.WriteString(k, v);
        json.WriteEndObject();
        json.WriteEndObject();
    }

    private void Load()
    {
        if (!File.Exists(_path) && !Directory.Exists(_path)) return;
        string? problem;
        try
        {
            problem = Read(File.ReadAllBytes(_path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = "unreadable: " + e.Message;
        }
        if (problem == null) return;

        _ints.Clear();
        _floats.Clear();
        _strings.Clear();
        MoveAside(problem);
    }

    /// <summary>Fills the maps from the file's bytes; returns what is wrong with them, or null.</summary>
    private string? Read(byte[] bytes)
    {
        try
        {
            using var doc = JsonDocument.Parse(bytes);
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object) return "the top level is not an object";
            if (!root.TryGetProperty("version", out var version) || version.ValueKind != JsonValueKind.Number
                || !version.TryGetInt32(out var v) || v != FormatVersion)
                return $"no version {FormatVersion}";
            return ReadMap(root, "ints", (key, e) =>
                       e.ValueKind == JsonValueKind.Number && e.TryGetInt32(out var i) && Add(_ints, key, i))
                   ?? ReadMap(root, "floats", (key, e) => TryReadFloat(e, out var f) && Add(_floats, key, f))
                   ?? ReadMap(root, "strings", (key, e) =>
                       e.ValueKind == JsonValueKind.String && Add(_strings, key, e.GetString()!));
        }
        // InvalidOperationException: a string holding invalid UTF-8 or a lone surrogate escape, found on reading it.
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            return "not valid JSON: " + e.Message;
        }
    }

    private static string? ReadMap(JsonElement root, string name, Func<string, JsonElement, bool> add)
    {
        if (!root.TryGetProperty(name, out var map)) return null;
        if (map.ValueKind != JsonValueKind.Object) return $"'{name}' is not an object";
        foreach (var entry in map.EnumerateObject())
            if (!add(entry.Name, entry.Value)) return $"bad or repeated entry '{entry.Name}' in '{name}'";
        return null;
    }

    private bool Add<T>(SortedDictionary<string, T> map, string key, T value)
    {
        if (HasKey(key)) return false;
        map[key] = value;
        return true;
    }

    private static bool TryReadFloat(JsonElement e, out float value)
    {
        value = 0;
        switch (e.ValueKind)
        {
            case JsonValueKind.Number:
                return e.TryGetSingle(out value) && float.IsFinite(value);
            case JsonValueKind.String:
                switch (e.GetString())
                {
                    case "NaN": value = float.NaN; return true;
                    case "Infinity": value = float.PositiveInfinity; return true;
                    case "-Infinity": value = float.NegativeInfinity; return true;
                }
                return false;
            default:
                return false;
        }
    }

    private void MoveAside(string problem)
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        var target = $"{_path}.damaged-{stamp}";
        for (var n = 2; File.Exists(target) || Directory.Exists(target); n++) target = $"{_path}.damaged-{stamp}-{n}";
        try
        {
            if (Directory.Exists(_path)) Directory.Move(_path, target);
            else File.Move(_path, target, overwrite: false);
            _log.Error($"preferences file '{_path}' is damaged ({problem}); moved it to '{target}' and started empty");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Error($"preferences file '{_path}' is damaged ({problem}) and could not be moved to '{target}' " +
                       $"({e.Message}); started empty");
        }
    }
}
