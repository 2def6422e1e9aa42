namespace GymHub.Game.Golf;

/// <summary>The golf game's advertising pacing: revive and coin videos, and interstitials.</summary>
public sealed class AdsData
{
    public bool isVideoEnabled;
    public int revivePassedLevel;
    public int reviveShowEvery;
    public int coinsRewFrequency;
    public int minCoins;
    public int maxCoins;
    public bool isAdmobEnabled;
    public string admobIdAndroid = "";
    public string admobIdIOS = "";

    /// <summary>Game overs between interstitials.</summary>
    public int interAdChance;
}
