namespace GymHub.Game.Golf;

/// <summary>Names and paths the golf game looks things up by.</summary>
public static class Constants
{
    public const string _fieldPartHolder = "FieldPartsHolder";
    public const string _themesSettings = "Settings/Themes";
    public const string _pathRateData = "Settings/RateData";
    public const string _pathAdsData = "Settings/AdsData";
    public const string _resources = "/Drivo/Resources/";
    public const string _dot = ".";

    /// <summary>Resource folders of the course pieces.</summary>
    public const string Levels = "Levels";
    public const string BtwLevels = "BtwLevels";

    /// <summary>The golfer figure the ball's states pose.</summary>
    public const string Character = "Character";
}
