namespace GymHub.Engine.Physics;

/// <summary>
/// Turns the pairs seen touching at each step into enter, stay and exit callbacks. Pairs are found during a step and
/// delivered after it, so handlers may change bodies freely; exits owed by a collider that leaves the world are
/// delivered at once.
/// </summary>
internal sealed class ContactTracker(GameEngine engine)
{
    private enum Kind : byte { Enter, Stay, Exit }

    private readonly record struct Pending(ContactPair Pair, Kind Kind);

    private readonly Dictionary<(long, long, bool), ContactPair> _pairs = new();
    private readonly List<Pending> _pending = new();
    private readonly List<ContactPair> _stale = new();
    private int _step;

    public int Count => _pairs.Count;

    public void BeginStep() => _step++;

    /// <summary>Records that two colliders touch in this step; returns the pair and whether this is its first sighting in the step.</summary>
    public ContactPair Touch(Collider2D x, Collider2D y, bool trigger, out bool firstThisStep)
    {
        var (a, b) = x.Id < y.Id ? (x, y) : (y, x);
        var key = (a.Id, b.Id, trigger);
        if (!_pairs.TryGetValue(key, out var pair))
        {
            pair = new ContactPair(a, b, trigger) { Stamp = _step };
            _pairs.Add(key, pair);
            a.Pairs.Add(pair);
            b.Pairs.Add(pair);
            _pending.Add(new Pending(pair, Kind.Enter));
            firstThisStep = true;
            return pair;
        }
        firstThisStep = pair.Stamp != _step;
        if (firstThisStep)
        {
            pair.Stamp = _step;
            _pending.Add(new Pending(pair, pair.Entered ? Kind.Stay : Kind.Enter));
        }
        return pair;
    }

    public bool SeenThisStep(Collider2D x, Collider2D y, bool trigger)
    {
        var key = x.Id < y.Id ? (x.Id, y.Id, trigger) : (y.Id, x.Id, trigger);
        return _pairs.TryGetValue(key, out var pair) && pair.Stamp == _step;
    }

    /// <summary>Sends the exits of pairs not seen in this step, then the enters and stays, in the order found.</summary>
    public void Dispatch()
    {
        foreach (var pair in _pairs.Values)
            if (pair.Stamp != _step) _stale.Add(pair);
        foreach (var pair in _stale) Remove(pair);
        foreach (var pair in _stale)
            if (pair.Entered) Deliver(pair, Kind.Exit);
        _stale.Clear();

        for (var i = 0; i < _pending.Count; i++)
        {
            var (pair, kind) = _pending[i];
            if (pair.Removed) continue;
            if (kind == Kind.Enter) pair.Entered = true;
            Deliver(pair, kind);
        }
        _pending.Clear();
    }

    /// <summary>Forgets every pair of a collider that leaves the world, sending the exits owed when asked.</summary>
    public void Drop(Collider2D collider, bool notify)
    {
        while (collider.Pairs.Count > 0)
        {
            var pair = collider.Pairs[^1];
            Remove(pair);
            if (notify && pair.Entered) Deliver(pair, Kind.Exit);
        }
    }

    /// <summary>Forgets the pairs that involve a scene, without callbacks.</summary>
    public void DropScene(Scene scene)
    {
        foreach (var pair in _pairs.Values)
            if (pair.A.Object.Scene == scene || pair.B.Object.Scene == scene) _stale.Add(pair);
        foreach (var pair in _stale) Remove(pair);
        _stale.Clear();
    }

    private void Remove(ContactPair pair)
    {
        if (pair.Removed) return;
        pair.Removed = true;
        _pairs.Remove(pair.Key);
        pair.A.Pairs.Remove(pair);
        pair.B.Pairs.Remove(pair);
    }

    private void Deliver(ContactPair pair, Kind kind)
    {
        if (kind == Kind.Exit && !pair.IsTrigger)
        {
            pair.ViewA!.ClearContacts();
            pair.ViewB!.ClearContacts();
        }
        DeliverSide(pair.A, pair.B, pair.ViewA, pair.IsTrigger, kind);
        DeliverSide(pair.B, pair.A, pair.ViewB, pair.IsTrigger, kind);
    }

    /// <summary>One side hears of the contact on its collider's object and, if different, its rigid body's object.</summary>
    private void DeliverSide(Collider2D self, Collider2D other, Collision2D? view, bool trigger, Kind kind)
    {
        var own = self.Object;
        DeliverTo(own, other, view, trigger, kind);
        if (self.Body?.Rigid?.Object is { } bodyObject && bodyObject != own) DeliverTo(bodyObject, other, view, trigger, kind);
    }

    private void DeliverTo(SceneObject target, Collider2D other, Collision2D? view, bool trigger, Kind kind)
    {
        if (target.IsDestroyed) return;
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c.IsDestroyed) continue;
            try
            {
                if (trigger)
                {
                    if (kind == Kind.Enter) c.OnTriggerEnter(other);
                    else if (kind == Kind.Stay) c.OnTriggerStay(other);
                    else c.OnTriggerExit(other);
                }
                else
                {
                    if (kind == Kind.Enter) c.OnCollisionEnter(view!);
                    else if (kind == Kind.Stay) c.OnCollisionStay(view!);
                    else c.OnCollisionExit(view!);
                }
            }
            catch (Exception e)
            {
                engine.ReportException(c, CallbackName(trigger, kind), e);
            }
            if (target.IsDestroyed) return;
        }
    }

    private static string CallbackName(bool trigger, Kind kind) => (trigger, kind) switch
    {
        (true, Kind.Enter) => nameof(Component.OnTriggerEnter),
        (true, Kind.Stay) => nameof(Component.OnTriggerStay),
        (true, _) => nameof(Component.OnTriggerExit),
        (false, Kind.Enter) => nameof(Component.OnCollisionEnter),
        (false, Kind.Stay) => nameof(Component.OnCollisionStay),
        _ => nameof(Component.OnCollisionExit),
    };
}
