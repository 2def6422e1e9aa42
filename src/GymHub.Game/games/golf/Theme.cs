using GymHub.Engine.Physics;

namespace GymHub.Game.Golf;

/// <summary>
/// A visual theme's game values: the coin range, the chip-in bonus, the ball's gravity scale and its surface.
/// <see cref="Normal"/> is the course's default until the theme records are read.
/// </summary>
public sealed class Theme
{
    public sealed class CoinEditorSettings
    {
        /// <summary>Coin values run from min inclusive to max exclusive.</summary>
        public int min;
        public int max;
        public int chipIn;
        public int themeCost;
    }

    public sealed class BallEditorSettings
    {
        /// <summary>The ball's gravity scale.</summary>
        public float Gravity = 1;
    }

    public string name = "";
    public CoinEditorSettings coinSetting = new();
    public BallEditorSettings ballSettings = new();

    /// <summary>The ball's surface on the course; the in-hole surface replaces it until the next tee.</summary>
    public PhysicsMaterial2D ballPhys = new(0.4f, 0.4f, "BallPhys");

    public static Theme Normal() => new()
    {
        name = "Normal",
        coinSetting = new CoinEditorSettings { min = 1, max = 4, chipIn = 5 },
    };

    /// <summary>Gives the ball and the course this theme's values.</summary>
    public void Apply(Ball ball, LevelsManager levels)
    {
        ball.CoinsChipIn = coinSetting.chipIn;
        levels.CoinMin = coinSetting.min;
        levels.CoinMax = coinSetting.max;
        ball.RigidBall.GravityScale = ballSettings.Gravity;
        Reload(ball);
    }

    /// <summary>Puts the theme's surface back on the ball, undoing the in-hole surface.</summary>
    public void Reload(Ball ball) => ball.ColliderBall.Material = ballPhys;
}
