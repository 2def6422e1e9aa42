namespace GymHub.Engine.UI;

/// <summary>
/// Callbacks of an interface event, called in the order added. A listener that throws is logged and the rest still
/// run; listeners may add or remove listeners while being called.
/// </summary>
public sealed class Listeners
{
    private readonly List<Action> _items = new();
    private Action[] _snapshot = [];
    private bool _changed = true;

    public int Count => _items.Count;

    public void Add(Action listener) { _items.Add(listener); _changed = true; }

    public bool Remove(Action listener) { _changed = true; return _items.Remove(listener); }

    public void Clear() { _items.Clear(); _changed = true; }

    /// <summary>Calls every listener; errors go to the log when one is given.</summary>
    public void Invoke(EngineLog? log = null)
    {
        if (_changed) { _snapshot = _items.ToArray(); _changed = false; }
        foreach (var listener in _snapshot)
        {
            try { listener(); }
            catch (Exception e) when (log != null) { log.Error($"a listener threw {e.GetType().Name}: {e.Message}\n{e.StackTrace}"); }
        }
    }

    /// <summary>A separate list with the same listeners, for a cloned component.</summary>
    public Listeners Copy()
    {
        var copy = new Listeners();
        copy._items.AddRange(_items);
        return copy;
    }
}

/// <summary>Callbacks of an interface event that carries a value.</summary>
public sealed class Listeners<T>
{
    private readonly List<Action<T>> _items = new();
    private Action<T>[] _snapshot = [];
    private bool _changed = true;

    public int Count => _items.Count;

    public void Add(Action<T> listener) { _items.Add(listener); _changed = true; }

    public bool Remove(Action<T> listener) { _changed = true; return _items.Remove(listener); }

    public void Clear() { _items.Clear(); _changed = true; }

    public void Invoke(T value, EngineLog? log = null)
    {
        if (_changed) { _snapshot = _items.ToArray(); _changed = false; }
        foreach (var listener in _snapshot)
        {
            try { listener(value); }
            catch (Exception e) when (log != null) { log.Error($"a listener threw {e.GetType().Name}: {e.Message}\n{e.StackTrace}"); }
        }
    }

    public Listeners<T> Copy()
    {
        var copy = new Listeners<T>();
        copy._items.AddRange(_items);
        return copy;
    }
}
