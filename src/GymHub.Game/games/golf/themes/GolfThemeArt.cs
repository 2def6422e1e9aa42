/*
 * Generates the golf themes' pictures in code from a small palette per theme. The first call to
 * Register triggers the parameterless Paint, which walks the palettes and fills a dictionary keyed
 * by resource path; later calls reuse the same textures. Each picture is a function of u and v
 * that the other Paint overload samples pixel by pixel, with v = 0 at the bottom. The results
 * depend on nothing but the palettes and a fixed hash, so they repeat from run to run.
 */
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Rendering;

namespace GymHub.Game.Golf;

/// <summary>
/// The themes' textures, painted once per process and registered under "Themes/&lt;theme&gt;/&lt;slot&gt;": the sky,
/// the far hills, the sky's body (sun, moon, planet), the flag, the hole's rim and inside, the ball and its trail.
/// </summary>
public static class GolfThemeArt
{
    public const string Folder = "Themes";

    public static readonly string[] Slots = ["backG", "environ", "themeObj", "flag", "holeAbove", "holeUnder", "ball", "trail"];

    private sealed record Look(Color SkyTop, Color SkyBottom, Color Hills, Color Body, bool Stars, Color Flag, Color Stripe, Color Ball, Color Spot, Color Trail);

    /// <summary>
    /// The keys become the middle part of the resource paths, so renaming one changes the paths
    /// that theme records must use. A new entry is painted and registered without further changes
    /// in this class.
    /// </summary>
    private static readonly Dictionary<string, Look> Looks = new()
    {
        ["Normal"] = new(Color.Hex("#5DB7F0"), Color.Hex("#CDEBFF"), Color.Hex("#7CC35A"), Color.Hex("#FFE066"), false, Color.Hex("#E8453C"), Color.White, Color.White, Color.Hex("#D6DCE4"), Color.White),
        ["Desert"] = new(Color.Hex("#F2A45A"), Color.Hex("#FFE1A8"), Color.Hex("#D9A35E"), Color.Hex("#FFF3C4"), false, Color.Hex("#2E86AB"), Color.Hex("#F6D55C"), Color.Hex("#FFF4E0"), Color.Hex("#E0B27A"), Color.Hex("#FFD89A")),
        ["Winter"] = new(Color.Hex("#8FB8DE"), Color.Hex("#F2F8FF"), Color.Hex("#E4EEF7"), Color.Hex("#FFFFFF"), false, Color.Hex("#3D5A80"), Color.Hex("#E0FBFC"), Color.Hex("#FF6B6B"), Color.White, Color.Hex("#CDE7FF")),
        ["Space"] = new(Color.Hex("#0B0C2A"), Color.Hex("#2E1F5E"), Color.Hex("#4B3B8F"), Color.Hex("#F7A072"), true, Color.Hex("#9B5DE5"), Color.Hex("#00F5D4"), Color.Hex("#E0E0FF"), Color.Hex("#9B5DE5"), Color.Hex("#00F5D4")),
        ["Maya"] = new(Color.Hex("#3FA37C"), Color.Hex("#D9F2C4"), Color.Hex("#2F7A52"), Color.Hex("#FFD166"), false, Color.Hex("#EF476F"), Color.Hex("#FFD166"), Color.Hex("#FFE8A3"), Color.Hex("#C98B2B"), Color.Hex("#FFD166")),
        ["Harbor"] = new(Color.Hex("#4D7EA8"), Color.Hex("#C9E4F5"), Color.Hex("#5A6E7F"), Color.Hex("#FFF1C1"), false, Color.Hex("#F77F00"), Color.Hex("#003049"), Color.Hex("#FDFCDC"), Color.Hex("#0081A7"), Color.Hex("#FDFCDC")),
    };

    /// <summary>
    /// Engines registered in the same process share these texture objects, so altering one texture
    /// shows in all of them.
    /// </summary>
    private static readonly Lazy<Dictionary<string, Texture2D>> Textures = new(Paint);

    /// <summary>Registers every theme's textures with the engine's resources.</summary>
    public static void Register(GameEngine engine)
    {
        foreach (var (path, texture) in Textures.Value) engine.Resources.Register(path, texture);
    }

    private static Dictionary<string, Texture2D> Paint()
    {
        var all = new Dictionary<string, Texture2D>();
        foreach (var (theme, look) in Looks)
        {
            void Put(string slot, Texture2D t)
            {
                t.Name = $"{theme}_{slot}";
                all[$"{Folder}/{theme}/{slot}"] = t;
            }
            Put("backG", Sky(look));
            Put("environ", Hills(look));
            Put("themeObj", Body(look));
            Put("flag", Flag(look));
            // Darkens the hill colour upwards, from about 35% black at the bottom row to 65% at
            // the top.
            Put("holeAbove", Paint(64, 10, (u, v) => Color.Lerp(look.Hills, Color.Black, 0.35f + 0.3f * v)));
            // The share of hill colour grows from 0.15 in the middle to about 0.275 at the sides,
            // which leaves the hole darkest at its centre.
            Put("holeUnder", Paint(64, 48, (u, v) => Color.Lerp(Color.Hex("#1A120C"), look.Hills, 0.15f + 0.25f * MathF.Abs(u - 0.5f))));
            Put("ball", BallTexture(look));
            // Opacity rises along u from about 0.42 in the first column to 0.98 in the last, so
            // one end of the trail looks fainter.
            Put("trail", Paint(16, 4, (u, _) => look.Trail.WithAlpha(0.4f + 0.6f * u)));
        }
        return all;
    }

    private static Texture2D Sky(Look look) => Paint(32, 128, (u, v) =>
    {
        var c = Color.Lerp(look.SkyBottom, look.SkyTop, v);
        if (!look.Stars) return c;
        // Scaling u and v spreads the hash inputs across the picture; a pixel becomes a star when
        // its hash passes 0.985, so stars stay sparse and fixed in place.
        var h = Hash(u * 31, v * 127);
        return h > 0.985f ? Color.Lerp(c, Color.White, 0.9f) : c;
    });

    private static Texture2D Hills(Look look)
    {
        var t = Paint(512, 128, (u, v) =>
        {
            // Clear top and bottom rows: the picture wraps sideways, and must not bleed a line over the sky.
            if (v < 0.01f || v > 0.99f) return Color.Clear;
            // The sines run whole cycles across the width (2 and 5 here, 3 for the near ridge), so
            // the left and right edges meet when the picture wraps. A fractional count would show
            // a step at the seam.
            var far = 0.45f + 0.18f * MathF.Sin(u * MathF.Tau * 2) + 0.08f * MathF.Sin(u * MathF.Tau * 5 + 1);
            var near = 0.25f + 0.12f * MathF.Sin(u * MathF.Tau * 3 + 2);
            // The near ridge is tested first so that it covers the far one, which is blended
            // towards the sky to look distant.
            if (v < near) return look.Hills;
            if (v < far) return Color.Lerp(look.Hills, look.SkyBottom, 0.45f);
            return Color.Clear;
        });
        // SkyBackdrop scrolls this texture by its offset, which needs wrapping.
        t.Repeats = true;
        return t;
    }

    private static Texture2D Body(Look look) => Paint(64, 64, (u, v) =>
    {
        var d = Vector2.Distance(new Vector2(u, v), new Vector2(0.5f));
        if (d < 0.3f) return look.Body;
        // The halo fades from alpha 0.35 at the disc's edge to zero at 0.5; at d = 0.4 it is 0.35
        // * 0.1 / 0.2 = 0.175.
        return d < 0.5f ? look.Body.WithAlpha(0.35f * (0.5f - d) / 0.2f) : Color.Clear;
    });

    private static Texture2D Flag(Look look) => Paint(48, 32, (u, v) =>
    {
        // A pennant: the cloth narrows to a point at the fly end.
        if (MathF.Abs(v - 0.5f) > 0.5f * (1 - u)) return Color.Clear;
        // Splits the height into five bands: 0, 2 and 4 take the flag colour, 1 and 3 mostly the
        // stripe colour.
        return (int)(v * 5) % 2 == 0 ? look.Flag : Color.Lerp(look.Flag, look.Stripe, 0.8f);
    });

    private static Texture2D BallTexture(Look look) => Paint(64, 64, (u, v) =>
    {
        var p = new Vector2(u, v) - new Vector2(0.5f);
        var d = p.Length();
        if (d > 0.5f) return Color.Clear;
        // A dark ring between radius 0.44 and 0.5 outlines the ball.
        if (d > 0.44f) return Color.Lerp(look.Spot, Color.Black, 0.35f);
        // Flooring gives all pixels of one cell in an 8 by 8 grid the same hash, so spots appear
        // as blocks instead of single-pixel noise.
        var dimple = Hash(MathF.Floor(u * 8), MathF.Floor(v * 8)) > 0.6f;
        var shade = 1 - 0.25f * MathF.Max(0, p.X - p.Y);
        // The shade darkens the lower right side. Alpha is put back to 1 so that the shading
        // factor cannot make the ball translucent.
        return ((dimple ? look.Spot : look.Ball) * shade) with { A = 1 };
    });

    /// <summary>
    /// Samples at pixel centres, so u and v never reach 0 or 1: with a height of 128, the first row
    /// is v = 0.0039 and the last 0.9961.
    /// </summary>
    private static Texture2D Paint(int width, int height, Func<float, float, Color> at)
    {
        var t = new Texture2D(width, height);
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
                t.SetPixel(x, y, at((x + 0.5f) / width, (y + 0.5f) / height));
        return t;
    }

    /// <summary>
    /// Keeps the fractional part of a large sine product as a repeatable pseudo-random value from 0
    /// to 1; subtracting the floor keeps negative products in that range too.
    /// </summary>
    private static float Hash(float x, float y)
    {
        var h = MathF.Sin(x * 12.9898f + y * 78.233f) * 43758.547f;
        return h - MathF.Floor(h);
    }
}
