namespace GymHub.Game.Golf;

/// <summary>When the one-time rate prompt shows, and the store pages it opens.</summary>
public sealed class RateData
{
    public bool isEnabled;
    public string urlAndroid = "";
    public string urlIOS = "";

    /// <summary>Game overs before the rate prompt.</summary>
    public int showAfter;

    /// <summary>The store page this desktop build opens; it is never an iPhone.</summary>
    public string StoreUrl => urlAndroid;
}
