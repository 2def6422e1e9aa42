namespace GymHub.Engine;

/// <summary>
/// The live components of one per-frame callback, kept sorted by execution order and creation.
/// Iteration works on a snapshot so that callbacks may enable, disable or destroy freely without garbage.
/// </summary>
internal sealed class PhaseList
{
    private readonly List<Component> _items = new();
    private Component[] _snapshot = new Component[64];

    public int Count => _items.Count;

    public void Add(Component c)
    {
        var i = _items.BinarySearch(c, ComponentOrder.Instance);
        if (i >= 0) return;
        _items.Insert(~i, c);
    }

    public void Remove(Component c)
    {
        var i = _items.BinarySearch(c, ComponentOrder.Instance);
        if (i >= 0) _items.RemoveAt(i);
    }

    /// <summary>Copies the current members into a reusable buffer; returns how many.</summary>
    public int Snapshot(out Component[] buffer)
    {
        if (_snapshot.Length < _items.Count) _snapshot = new Component[Math.Max(_items.Count, _snapshot.Length * 2)];
        _items.CopyTo(_snapshot);
        buffer = _snapshot;
        return _items.Count;
    }

    public void ClearSnapshot(int count) => Array.Clear(_snapshot, 0, count);
}

internal sealed class ComponentOrder : IComparer<Component>
{
    public static readonly ComponentOrder Instance = new();

    public int Compare(Component? a, Component? b)
    {
        if (ReferenceEquals(a, b)) return 0;
        var o = a!.Order.CompareTo(b!.Order);
        return o != 0 ? o : a.Id.CompareTo(b.Id);
    }
}
