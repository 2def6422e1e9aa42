namespace GymHub.Engine.Physics;

/// <summary>Two colliders that touch (or overlap, for a trigger pair), ordered by component id.</summary>
internal sealed class ContactPair
{
    public ContactPair(Collider2D a, Collider2D b, bool isTrigger)
    {
        A = a;
        B = b;
        IsTrigger = isTrigger;
        if (isTrigger) return;
        ViewA = new Collision2D(a, b);
        ViewB = new Collision2D(b, a);
    }

    public Collider2D A { get; }
    public Collider2D B { get; }
    public bool IsTrigger { get; }

    /// <summary>The collision as A sees it, and as B sees it; null for trigger pairs.</summary>
    public Collision2D? ViewA { get; }
    public Collision2D? ViewB { get; }

    /// <summary>The last step that saw the pair touching.</summary>
    public int Stamp { get; set; }

    /// <summary>The enter callback went out, so an exit is owed.</summary>
    public bool Entered { get; set; }

    public bool Removed { get; set; }

    public (long, long, bool) Key => (A.Id, B.Id, IsTrigger);
}
