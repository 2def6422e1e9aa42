using System.Reflection;

namespace GymHub.Engine;

/// <summary>
/// Everything the game loads by path ("Settings/Themes", "Sounds/jump", "Levels/Level3"): templates, texts, clips,
/// textures, materials. Registered at start, looked up by path or by folder.
/// </summary>
public sealed class ResourceRegistry
{
    private readonly Dictionary<string, object> _entries = new(StringComparer.Ordinal);
    private readonly EngineLog _log;

    public ResourceRegistry(EngineLog log) => _log = log;

    /// <summary>Adds the value at the path, replacing what was there.</summary>
    public void Register(string path, object value)
    {
        ArgumentNullException.ThrowIfNull(value);
        _entries[path] = value;
    }

    public bool Contains(string path) => _entries.ContainsKey(path);

    /// <summary>The value at the path, or null (with a warning) when there is none of that type.</summary>
    public T? Load<T>(string path) where T : class
    {
        if (!_entries.TryGetValue(path, out var value))
        {
            _log.Warn($"resource '{path}' not found");
            return null;
        }
        if (value is T t) return t;
        _log.Warn($"resource '{path}' is a {value.GetType().Name}, not a {typeof(T).Name}");
        return null;
    }

    /// <summary>
    /// Every value of the type at any depth under the folder, ordered by path with digit runs compared as numbers,
    /// so that "Level2" comes before "Level10".
    /// </summary>
    public IReadOnlyList<T> LoadAll<T>(string folder)
    {
        var prefix = folder.TrimEnd('/') + "/";
        var found = new List<KeyValuePair<string, T>>();
        foreach (var (path, value) in _entries)
            if (value is T t && path.StartsWith(prefix, StringComparison.Ordinal))
                found.Add(new(path, t));
        found.Sort((a, b) => NaturalCompare(a.Key, b.Key));
        return found.ConvertAll(e => e.Value);
    }

    /// <summary>Registers the text of a resource embedded in the assembly; a missing one is logged.</summary>
    public void RegisterEmbeddedText(Assembly asm, string resourceName, string path)
    {
        using var stream = asm.GetManifestResourceStream(resourceName);
        if (stream == null)
        {
            _log.Error($"embedded resource '{resourceName}' not found in {asm.GetName().Name}; '{path}' not registered");
            return;
        }
        using var reader = new StreamReader(stream);
        Register(path, reader.ReadToEnd());
    }

    private static int NaturalCompare(string a, string b)
    {
        int i = 0, j = 0;
        while (i < a.Length && j < b.Length)
        {
            if (char.IsAsciiDigit(a[i]) && char.IsAsciiDigit(b[j]))
            {
                int startA = i, startB = j;
                while (i < a.Length && char.IsAsciiDigit(a[i])) i++;
                while (j < b.Length && char.IsAsciiDigit(b[j])) j++;
                var numA = a.AsSpan(startA, i - startA).TrimStart('0');
                var numB = b.AsSpan(startB, j - startB).TrimStart('0');
                // Without leading zeros, the longer run is the larger number; equal lengths compare digit by digit.
                var byValue = numA.Length != numB.Length ? numA.Length.CompareTo(numB.Length) : numA.SequenceCompareTo(numB);
                if (byValue != 0) return byValue;
            }
            else
            {
                if (a[i] != b[j]) return a[i].CompareTo(b[j]);
                i++;
                j++;
            }
        }
        if (i < a.Length || j < b.Length) return (a.Length - i).CompareTo(b.Length - j);
        // Equal as numbers ("Level02" and "Level2"): fall back to plain ordinal so the order stays total.
        return string.CompareOrdinal(a, b);
    }
}
