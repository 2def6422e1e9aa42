using GymHub.Engine;

namespace GymHub.Game.Golf;

/// <summary>The rate and advertising records, read from their text resources; a missing or broken one is logged and left empty.</summary>
public sealed class InitData
{
    public const string RatePath = "Settings/RateData";
    public const string AdsPath = "Settings/AdsData";

    public readonly RateData? rateData;
    public readonly AdsData? adsData;

    public InitData(ResourceRegistry resources, EngineLog log)
    {
        rateData = Read<RateData>(resources, log, RatePath);
        adsData = Read<AdsData>(resources, log, AdsPath);
        if (rateData == null) log.Error("Rate data is null");
        if (adsData == null) log.Error("Ads data is null");
    }

    private static T? Read<T>(ResourceRegistry resources, EngineLog log, string path) where T : class
    {
        if (!resources.Contains(path))
        {
            log.Error("Count find file at path Resources/" + path);
            return null;
        }
        return GolfJson.Read<T>(resources.Load<string>(path), log, path);
    }
}
