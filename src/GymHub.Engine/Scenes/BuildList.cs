namespace GymHub.Engine;

/// <summary>Builds the objects of a scene and wires their fields, as a scene file would.</summary>
public delegate void SceneBuilder(Scene scene);

/// <summary>The scenes a game can load, by build index and by name.</summary>
public sealed class BuildList
{
    private readonly List<(string Name, SceneBuilder Build)> _entries = new();

    public int Count => _entries.Count;

    public BuildList Add(string name, SceneBuilder build)
    {
        if (IndexOf(name) >= 0) throw new ArgumentException($"scene '{name}' is in the build list twice");
        _entries.Add((name, build));
        return this;
    }

    public int IndexOf(string name) => _entries.FindIndex(e => e.Name == name);

    public string NameOf(int index) => _entries[index].Name;

    public SceneBuilder BuilderOf(int index) => _entries[index].Build;

    public IEnumerable<string> Names => _entries.Select(e => e.Name);
}
