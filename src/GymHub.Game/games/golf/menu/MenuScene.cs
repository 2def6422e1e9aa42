using GymHub.Engine;
using GymHub.Engine.UI;

namespace GymHub.Game.Golf;

/// <summary>The golf menu's panels, texts and buttons in the scene.</summary>
public sealed class MenuScene
{
    public AudioSource menuAudioSrc = null!;
    public SceneObject panelInGame = null!;
    public SceneObject backGroundFade = null!;
    public SceneObject btnClose = null!;
    public UIText txtGameState = null!;
    public UIText txtLevelNumb = null!;
    public UIRect clock = null!;
    public UIImage indicator = null!;

    /// <summary>The hint pill at the foot of the screen: the tutorial's steps and the missed-shot tip.</summary>
    public SceneObject hint = null!;
    public UIText txtHint = null!;

    /// <summary>The tutorial's hand: "IsHold" presses and holds, "IsRelease" lets go.</summary>
    public GymHub.Engine.Animation.Animator handGesture = null!;

    public SceneObject panelTapToStart = null!;
    public UIText txtTapToStart = null!;

    public SceneObject panelGameOver = null!;
    public SceneObject btnGift = null!;
    public SceneObject btnRewVideo = null!;
    public SceneObject btnResetAchievs = null!;
    public SceneObject btnThemes = null!;
    public SceneObject signNewTheme = null!;
    public UIText txtBestLvlNumb = null!;
    public UIText txtLvlAchieve = null!;
    public UIText txtCoinsQTY = null!;
    public UIText txtStageResult = null!;
    public UIImage iconSound = null!;

    public SceneObject panelRateUs = null!;

    public SceneObject panelGift = null!;
    public SceneObject gift = null!;
    public SceneObject circleGift = null!;

    public SceneObject panelCoinsEarned = null!;
    public UIText txtEarnedCoins = null!;

    public SceneObject panelThemes = null!;
    public UIText txtThemesCoins = null!;
    public SceneObject themesContent = null!;

    public SceneObject panelReviveVideo = null!;
}
