namespace GymHub.Engine;

/// <summary>
/// A reusable object description: a name and a builder that fills a fresh object with children and components.
/// Instantiating runs the builder with creation callbacks held until it returns, like a scene build.
/// </summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    public string Name { get; } = name;

    internal void Build(SceneObject root) => build(root);

    public override string ToString() => Name;
}
