namespace GymHub.Game.Golf;

/// <summary>
/// The golf game's advertising object. It is inert on purpose: it has no video ready and shows nothing, so the
/// revive offer and the coin video never appear; the hub's own advertising is not asked.
/// </summary>
public sealed class AdsCtrl
{
    private static AdsCtrl? instance;

    /// <summary>Never raised: no video is ever watched.</summary>
    public static event Action OnRewVideoFinished = delegate { };

    public string idInter = "";

    public static AdsCtrl GetInstance() => instance ??= new AdsCtrl();

    public void InitAdmob(InitData data) => idInter = data.adsData?.admobIdAndroid ?? "";

    public void InterstitialRequest() { }

    public void AdmobShowinterstitial() { }

    public void RewardedVideo() { }

    public bool IsVideoAdReady() => false;
}
