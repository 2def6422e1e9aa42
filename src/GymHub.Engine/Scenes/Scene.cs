using System.Numerics;

namespace GymHub.Engine;

/// <summary>A loaded scene: the root objects built by its builder.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> _roots = new();
    private float _fixedAspect;

    internal Scene(GameEngine engine, string name, int buildIndex)
    {
        Engine = engine;
        Name = name;
        BuildIndex = buildIndex;
    }

    public GameEngine Engine { get; }
    public string Name { get; }
    public int BuildIndex { get; }
    public bool IsLoaded { get; internal set; }
    public IReadOnlyList<SceneObject> Roots => _roots;

    /// <summary>The aspect of a phone held upright, for portrait games.</summary>
    public const float PortraitAspect = 9f / 16f;

    /// <summary>
    /// Width over height of the screen this scene plays on (<see cref="PortraitAspect"/> for portrait games); 0 fills
    /// the window. The
    /// viewport of that aspect is centred in the window between bars of <see cref="BarColor"/>.
    /// </summary>
    public float FixedAspect
    {
        get => _fixedAspect;
        set
        {
            _fixedAspect = float.IsFinite(value) && value > 0 ? value : 0;
            if (Engine.Scenes.ActiveScene == this) Engine.RefreshViewport();
        }
    }

    public Color BarColor { get; set; } = Color.Black;

    /// <summary>Creates a root object in this scene.</summary>
    public SceneObject Create(string name, Vector3 position = default)
    {
        var o = Engine.CreateObject(this, name, null);
        o.Transform.LocalPosition = position;
        return o;
    }

    public override string ToString() => Name;

    internal void AddRoot(SceneObject o)
    {
        if (!_roots.Contains(o)) _roots.Add(o);
    }

    internal void RemoveRoot(SceneObject o) => _roots.Remove(o);

    internal void ClearRoots() => _roots.Clear();

    internal int RootIndex(SceneObject o) => _roots.IndexOf(o);

    internal void SetRootIndex(SceneObject o, int index)
    {
        if (!_roots.Remove(o)) return;
        _roots.Insert(Math.Clamp(index, 0, _roots.Count), o);
    }
}
