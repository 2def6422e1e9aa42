namespace GymHub.Game.Running;

/// <summary>The scene's registry of services, one per type; each service lives on its own child object.</summary>
public sealed class ZeServices : ZeSingleton<ZeServices>
{
    private readonly Dictionary<Type, ZeService> m_services = new();

    /// <summary>Makes a <typeparamref name="T"/> on a new child named after its type; its creation step runs at once.</summary>
    public T RegisterService<T>() where T : ZeService, new()
    {
        // Refused before anything is made, so a refused registration leaves no stray service behind.
        if (m_services.ContainsKey(typeof(T)))
            throw new ArgumentException($"An item with the same key has already been added. Key: {typeof(T)}");
        var holder = Object.CreateChild(typeof(T).Name);
        var service = holder.Add<T>();
        m_services.Add(typeof(T), service);
        return service;
    }

    public T? GetService<T>() where T : ZeService => m_services.TryGetValue(typeof(T), out var s) ? s as T : null;
}
