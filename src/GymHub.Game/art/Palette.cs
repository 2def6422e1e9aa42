/*
 * Names the shared colours by where they are used and derives shades from them. The fields are set
 * once and never reassigned, so sprites painted from them and cached stay in step. Darker scales
 * each channel towards 0 and Lighter moves it towards 1 by the given share, both keeping alpha:
 * with 0.2, a channel of 0.5 becomes 0.4 or 0.6. An amount of 0 changes nothing and 1 gives black
 * or white; neither method clamps, so keep amounts between 0 and 1.
 */
using GymHub.Engine;

namespace GymHub.Game.Art;

/// <summary>The game's one set of colours: bright, warm and friendly, with enough contrast for text on every panel.</summary>
public static class Palette
{
    // Sky and outdoors
    public static readonly Color SkyTop = Color.Hex("#4FA8F0");
    public static readonly Color SkyBottom = Color.Hex("#BFE6FF");
    public static readonly Color Cloud = Color.Hex("#FFFFFF");
    public static readonly Color Sun = Color.Hex("#FFD54A");
    public static readonly Color Grass = Color.Hex("#6CC24A");
    public static readonly Color GrassDark = Color.Hex("#4E9E34");
    public static readonly Color HillFar = Color.Hex("#9AD67A");
    public static readonly Color TreeLeaf = Color.Hex("#3F9A45");
    public static readonly Color TreeTrunk = Color.Hex("#8A5A3B");

    // Gym hall
    public static readonly Color Wall = Color.Hex("#F3E6D3");
    public static readonly Color WallShade = Color.Hex("#E2CFB5");
    public static readonly Color Window = Color.Hex("#A9DBFF");
    public static readonly Color WindowFrame = Color.Hex("#FFFFFF");
    public static readonly Color Floor = Color.Hex("#D9A066");
    public static readonly Color FloorDark = Color.Hex("#C0864E");
    public static readonly Color Mat = Color.Hex("#3D7BE0");
    public static readonly Color MatEdge = Color.Hex("#2A5DB3");
    /// <summary>
    /// Also colours one of the medal icon's two ribbons, with Secondary for the other, so a change
    /// here shows beyond the mats.
    /// </summary>
    public static readonly Color MatRed = Color.Hex("#E8505B");
    public static readonly Color Wood = Color.Hex("#C98B4F");
    public static readonly Color WoodDark = Color.Hex("#9C6535");
    public static readonly Color Metal = Color.Hex("#B9C3CF");
    public static readonly Color MetalDark = Color.Hex("#7D8897");
    public static readonly Color Banner1 = Color.Hex("#FF6B8B");
    /// <summary>
    /// Festive repeats this colour and Banner3 as literals, so a change here does not reach the
    /// confetti set.
    /// </summary>
    public static readonly Color Banner2 = Color.Hex("#FFC43D");
    public static readonly Color Banner3 = Color.Hex("#48C9B0");

    // Interface
    public static readonly Color Panel = Color.Hex("#FFFFFF");
    public static readonly Color PanelEdge = Color.Hex("#D8DEEA");
    /// <summary>
    /// The same value as Text, so writing on this colour needs TextLight, as the medal pill does.
    /// </summary>
    public static readonly Color PanelDark = Color.Hex("#2E3A59");
    /// <summary>
    /// Given as channel fractions in order to carry an alpha: 0.25 lets three quarters of what lies
    /// beneath show through, while Backdrop at 0.6 lets through 40 percent.
    /// </summary>
    public static readonly Color Shadow = new(0.1f, 0.12f, 0.2f, 0.25f);
    public static readonly Color Backdrop = new(0.08f, 0.1f, 0.18f, 0.6f);
    public static readonly Color Text = Color.Hex("#2E3A59");
    public static readonly Color TextLight = Color.Hex("#FFFFFF");
    public static readonly Color TextMuted = Color.Hex("#7A869E");
    public static readonly Color Primary = Color.Hex("#FF7A45");
    public static readonly Color PrimaryDark = Color.Hex("#E0582A");
    public static readonly Color Secondary = Color.Hex("#5B8DEF");
    public static readonly Color SecondaryDark = Color.Hex("#3F6FD0");
    public static readonly Color Accent = Color.Hex("#B45CF0");
    public static readonly Color Success = Color.Hex("#3CC47C");
    public static readonly Color Danger = Color.Hex("#F0505A");
    public static readonly Color Disabled = Color.Hex("#C5CBD6");

    // Rewards
    public static readonly Color Gold = Color.Hex("#FFC93C");
    /// <summary>
    /// Goes with Gold as edge to face, the order in which PaintMedal takes them; the star and coin
    /// icons use it for their outlines too.
    /// </summary>
    public static readonly Color GoldDark = Color.Hex("#D99A12");
    public static readonly Color Silver = Color.Hex("#CBD3DD");
    public static readonly Color SilverDark = Color.Hex("#98A3B3");
    public static readonly Color Bronze = Color.Hex("#E0955A");
    public static readonly Color BronzeDark = Color.Hex("#B06A33");
    /// <summary>
    /// The heart icon derives its shades from this: red, at 1.0 here, drops to 0.8 in the gradient
    /// and 0.7 in the outline.
    /// </summary>
    public static readonly Color Heart = Color.Hex("#FF4F6D");
    public static readonly Color Coin = Color.Hex("#FFD23F");

    /// <summary>Bright colours for confetti, ribbons and other festive bits.</summary>
    public static readonly Color[] Festive =
    [
        Color.Hex("#FF5E7E"), Color.Hex("#FFC43D"), Color.Hex("#48C9B0"), Color.Hex("#5B8DEF"),
        Color.Hex("#B45CF0"), Color.Hex("#FF8A3D"), Color.Hex("#7ED957"),
    ];

    /// <summary>The colour a little darker, for edges and shadows of a shape.</summary>
    public static Color Darker(Color c, float amount = 0.2f) =>
        new(c.R * (1 - amount), c.G * (1 - amount), c.B * (1 - amount), c.A);

    /// <summary>The colour a little lighter, for highlights.</summary>
    public static Color Lighter(Color c, float amount = 0.2f) =>
        new(c.R + (1 - c.R) * amount, c.G + (1 - c.G) * amount, c.B + (1 - c.B) * amount, c.A);
}
