using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Physics;
using GymHub.Engine.UI;

namespace GymHub.Game.Backflip;

/// <summary>Where the level starts, the platform kinds of the pool, and the difficulty table.</summary>
public sealed class LevelSettings
{
    /// <summary>The x origin of the layout and the parent of every pooled platform.</summary>
    public Transform? LevelStartPoint;

    public List<Platforms> Platforms = new();

    /// <summary>In rising <see cref="Difficulty.scoreAmount"/>.</summary>
    public Difficulty[] difficulties = [];
}

/// <summary>One platform kind of the pool.</summary>
public sealed class Platforms
{
    public Template? platformTemplate;

    /// <summary>Copies of this kind in the pool.</summary>
    public int preloadCount = 5;

    /// <summary>x: the range of the extra gap after a platform of this kind; y: the range of its height.</summary>
    public Vector2 minPos;
    public Vector2 maxPos;
}

/// <summary>One row of the difficulty table: from this score on, the platforms move this fast.</summary>
public sealed class Difficulty
{
    public int scoreAmount;
    public Color scoreTextColor = Color.White;

    /// <summary>Speed and end-point pause of travelling (and still) platforms.</summary>
    public float movePlatformSpeed;
    public float movePlatformStopTime;

    /// <summary>Speed of orbiting platforms.</summary>
    public float pivotPlatformSpeed;

    public bool reached;
}

/// <summary>The live score, the coin counter and their sounds.</summary>
public sealed class ScoreSettings
{
    public UIText? ScoreInfo;

    /// <summary>The plate behind the live score, hidden with it so that no empty plate stays up over the game-over panel.</summary>
    public UIImage? scoreBadge;
    public int scorePerJump = 1;
    public AudioClip? scoreSFX;

    /// <summary>The coin counter; its child "Text" shows the count.</summary>
    public UIRect? CoinsInfo;

    /// <summary>The coin icon that flies from a picked coin to the counter.</summary>
    public Template? coinTemplate;
    public AudioClip? coinSFX;
}

/// <summary>The full-screen flash at death.</summary>
public sealed class DeathEffect
{
    public UIImage? effectImage;

    /// <summary>Opacity lost per second as the flash fades.</summary>
    public float effectSpeed = 2;
}

public sealed class BackFlipPlayerSettings
{
    public Template[] playerTemplates = [];

    /// <summary>Where every run starts.</summary>
    public Transform? spawnPosition;
}

/// <summary>The game-over panel, which slides in from above when a run ends.</summary>
public sealed class GameOverSettings
{
    public AudioClip? gameOverSfx;
    public AudioClip? clickSfx;
    public UIRect? gameOverPanel;

    /// <summary>The panel's anchored position when shown.</summary>
    public Vector2 normalPosition;

    public UIText? Score;
    public UIText? BestScore;
    public Button? restartButton;
    public Button? menuButton;

    /// <summary>Opens the title menu with its character shop, which the hub's own flow never passes through.</summary>
    public Button? shopButton;

    /// <summary>Shown on the panel only when the run beat the best score.</summary>
    public SceneObject? confetti;
    public SceneObject? newBestText;
}

/// <summary>The scene's fade-in and the loading screen shown while the next scene loads.</summary>
public sealed class Loading
{
    public UIImage? fadeOutImage;

    /// <summary>Opacity lost per second as the scene fades in.</summary>
    public float fadeSpeed = 0.5f;

    public bool drawLoadingscreen = true;
    public SceneObject? LoadingScreen;
    public UIText? loadingProgress;

    private int _shownPercent = -1;

    /// <summary>Shows how far the load has got; the text is built again only when the whole percent changes.</summary>
    public void ShowProgress(AsyncLoad? load)
    {
        if (load == null || loadingProgress == null) return;
        var percent = (int)MathF.Floor(load.Progress * 100);
        if (percent == _shownPercent) return;
        _shownPercent = percent;
        loadingProgress.Text = "LOADING: " + Utilities.Text(percent) + "%";
    }
}

public sealed class Ambience
{
    public AudioClip? musicLoop;
    public AudioSource? ambienceSource;
}

/// <summary>One platform of the pool, with the ranges of its kind.</summary>
public sealed class PreloadedPlatforms
{
    public required Transform platformTransform;
    public required BoxCollider2D? platformCollider;
    public Vector2 minPos;
    public Vector2 maxPos;
    public required Platform platform;
}
