/*
 * Supplies what the leaderboard shows: flag and portrait sprites drawn in code, a string of names,
 * and the template for one row. The sprite lists are drawn on first use and then shared, so a
 * caller that changes a list changes it for everyone. HorizontalScreens.Leaderboard hands all of
 * it to the board and sizes the list by RowHeight.
 */
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Rendering;
using GymHub.Engine.UI;
using GymHub.Game.Art;

namespace GymHub.Game.HorizontalBar;

/// <summary>The leaderboard's rows and pictures: ten three-stripe flags, six portraits and the authored names.</summary>
public static class LeaderboardArt
{
    public const float RowHeight = 76;

    /// <summary>
    /// The colon separates the names when the leaderboard splits this string, so no name may
    /// contain one.
    /// </summary>
    public const string Names = "Anna:Mia:Lena:Sofia:Emma:Nina:Lea:Zoe:Ivy:Maya:Ella:Ruby:Lily:Clara:Ava:Nora:Hana:Yuki:Aiko:Priya:Lucia:Elif:Ines:Freya:Olga:Tara";

    private static readonly (string A, string B, string C, bool Vertical)[] FlagColours =
    [
        ("#E8323C", "#FFFFFF", "#2A5DB3", false), ("#2E9E58", "#FFFFFF", "#E8323C", true), ("#000000", "#E8323C", "#FFC93C", false),
        ("#2A5DB3", "#FFC93C", "#E8323C", true), ("#FFFFFF", "#2A5DB3", "#E8323C", false), ("#E8323C", "#FFFFFF", "#E8323C", false),
        ("#FF8A1F", "#FFFFFF", "#2E9E58", true), ("#2A5DB3", "#FFFFFF", "#2A5DB3", true), ("#3D7BE0", "#FFFFFF", "#FF6FA8", false),
        ("#6A4FC0", "#FFC93C", "#6A4FC0", true),
    ];

    private static readonly Lazy<List<Sprite>> FlagSprites = new(() => FlagColours.Select((f, i) => Flag(i, f)).ToList());
    /// <summary>
    /// One portrait for each entry of HorizontalCharacters.Outfits, in that order.
    /// </summary>
    private static readonly Lazy<List<Sprite>> PortraitSprites = new(() => HorizontalCharacters.Outfits.Select(Portrait).ToList());

    public static List<Sprite> Flags => FlagSprites.Value;
    public static List<Sprite> Portraits => PortraitSprites.Value;

    /// <summary>One row: rank, flag, portrait, name and fans, filling the list's width.</summary>
    public static Template Row() => new("Entry", o =>
    {
        // The width is only a starting value, as the list's layout stretches its rows; the height
        // is what the list counts on.
        o.Add<UIRect>().SizeDelta = new Vector2(600, RowHeight);
        var back = o.Add<UIImage>();
        back.Sprite = UiSprites.PanelOf(Palette.Lighter(Palette.Secondary, 0.75f));
        back.RaycastTarget = false;
        // Columns run from the left edge: number 10 to 80, flag 90 to 150, portrait 165 to 225,
        // name 235 to 455. The fans hang from the right edge, so a wider row only widens the gap
        // before them.
        var number = UiKit.Label(o, "Number", "1", PortraitFonts.Heading, Palette.Text).Centred(new Vector2(0, 0.5f), new Vector2(70, 60), new Vector2(45, 0));
        var flag = UiKit.Image(o, "Flag", null).Centred(new Vector2(0, 0.5f), new Vector2(60, 40), new Vector2(120, 0));
        var portrait = UiKit.Image(o, "Portrait", null).Centred(new Vector2(0, 0.5f), new Vector2(60, 60), new Vector2(195, 0));
        var name = UiKit.Label(o, "Name", "", PortraitFonts.Body, Palette.Text, TextAlign.Left).Centred(new Vector2(0, 0.5f), new Vector2(220, 50), new Vector2(345, 0));
        var fans = UiKit.Label(o, "Fans", "0", PortraitFonts.Body, Palette.GoldDark, TextAlign.Right).Centred(new Vector2(1, 0.5f), new Vector2(120, 50), new Vector2(-75, 0));
        flag.RaycastTarget = portrait.RaycastTarget = false;
        o.Add<LeaderboardEntry>(e =>
        {
            e.number = number;
            e.flag = flag;
            e.portrait = portrait;
            e.name = name;
            e.fans = fans;
        });
    });

    private static Sprite Flag(int index, (string A, string B, string C, bool Vertical) f)
    {
        var b = new SpriteBuilder(60, 40).Named("Flag " + index);
        var colours = new[] { Color.Hex(f.A), Color.Hex(f.B), Color.Hex(f.C) };
        // Three equal stripes, with y growing upward. Upright ones start at x = 0, 20 and 40;
        // level ones start at y = 26.7, 13.3 and 0, so the first colour is on top.
        for (var i = 0; i < 3; i++)
            b.Rect(f.Vertical ? new Rect(i * 20, 0, 20, 40) : new Rect(0, 40 - (i + 1) * 40 / 3f, 60, 40 / 3f), colours[i]);
        return b.Build();
    }

    /// <summary>
    /// Later shapes cover earlier ones, so the order counts: backdrop in the leotard's colour,
    /// face, hair over the top of the face, then the eyes, 6 to either side of the middle.
    /// </summary>
    private static Sprite Portrait(Outfit o) => new SpriteBuilder(60, 60).Named("Portrait")
        .Circle(o.Leotard).Circle(new Vector2(30, 26), 16, o.Skin).Ellipse(new Vector2(30, 38), 18, 10, o.Hair)
        .Circle(new Vector2(24, 26), 2.2f, Color.Hex("#3B2A3A")).Circle(new Vector2(36, 26), 2.2f, Color.Hex("#3B2A3A"))
        .Build();
}
