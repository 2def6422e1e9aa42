namespace GymHub.Game.Golf;

/// <summary>
/// One visual theme, read from its JSON text resource: the terrain colours, the textures of the sky, the scenery,
/// the flag, the hole, the ball and its trail, the interface colours, the coin values and price, and the ball's
/// gravity scale and surface.
/// </summary>
public sealed class Theme
{
    public sealed class FieldColorsEditor
    {
        public ThemeColor colUp = new();
        public ThemeColor colMiddle = new();
        public ThemeColor colShadow = new();
        public ThemeColor colGround = new();
    }

    public sealed class ThemesTexturesEditor
    {
        public SavedTexture backG = new();
        public SavedTexture themeObj = new();
        public SavedTexture environ = new();
        public SavedTexture flag = new();
        public SavedTexture holeAbove = new();
        public SavedTexture holeUnder = new();
    }

    public sealed class MenuEditorSettings
    {
        public string pathThemeLogo = "";
        public int orderInMenu;
        public ThemeColor colTxtGameState = new();
        public ThemeColor colTxtLevelHUD = new();
        public ThemeColor colClockHUD = new();
        public ThemeColor colTapToStart = new();
    }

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
        public SavedTexture ballPic = new();
        public ThemeColor colDotsPunchCursor = new();
        public string trailPicPath = "";
        public string pathBallPh2dMat = "";

        /// <summary>The ball's gravity scale.</summary>
        public float Gravity = 1;
    }

    public string name = "";
    public FieldColorsEditor fieldsColors = new();
    public ThemesTexturesEditor textures = new();
    public MenuEditorSettings menuSettings = new();
    public CoinEditorSettings coinSetting = new();
    public BallEditorSettings ballSettings = new();
}
