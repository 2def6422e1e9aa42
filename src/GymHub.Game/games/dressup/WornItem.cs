namespace GymHub.Game.DressUp;

/// <summary>Which item a layer wears at the start of a visit, from what was stored.</summary>
public static class WornItem
{
    public const int Nothing = -1;

    /// <summary>
    /// The stored index when there is one, else the category's default; an index outside the category's pictures
    /// (a hand-edited or outdated save) falls back to the default, and a default outside them wears nothing.
    /// </summary>
    public static int Resolve(int? stored, int defaultItem, int count)
    {
        var k = stored ?? defaultItem;
        if (k == Nothing || Fits(k, count)) return k;
        return Fits(defaultItem, count) ? defaultItem : Nothing;
    }

    public static bool Fits(int index, int count) => index >= 0 && index < count;
}
