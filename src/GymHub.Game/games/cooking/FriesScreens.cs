/*
 * Lays out the fries dish and passes its parts to a FriesMode, which holds the rules. The three
 * screens come first, then the mode that refers to them, then the tint that needs the mode. The
 * returned group is the object that CookingGame shows or hides for this dish.
 */
using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.UI;
using GymHub.Game.Art;
using static GymHub.Game.Cooking.KitchenUi;

namespace GymHub.Game.Cooking;

/// <summary>The fries' three screens: the board with the potato, peeler and knife, the fryer, and the cups.</summary>
public static class FriesScreens
{
    public static SceneObject Build(SceneObject parent)
    {
        var mode = UiKit.Group(parent, "Fries").Object;

        var board = Screen(mode, "Board", first: true);
        Hint(board, "Peel the potato, then cut it with the knife");
        // Also serves as the drop area, so resizing the picture changes where the tools work. It
        // reaches 190 units either side, while the tools rest 380 out.
        var boardPicture = Picture(board, "CuttingBoard", KitchenArt.Board, new Vector2(380, 230), new Vector2(0, -60));
        var potato = Picture(board, "Potato", FriesArt.Potato, FriesArt.PotatoSize, new Vector2(0, -40));
        var peeler = Tool(board, "Peeler", FriesArt.Peeler, FriesArt.ToolSize, new Vector2(-380, -20));
        var knife = Tool(board, "Knife", FriesArt.Knife, FriesArt.ToolSize, new Vector2(380, -20));

        var fry = Screen(mode, "Fry");
        Hint(fry, "Press GO to fry, then STOP in the green");
        // Fries and basket share size and offset, so the sticks line up with the mesh; change both
        // together.
        var frying = Picture(fry, "Fries", FriesArt.Frying, FriesArt.BasketSize, new Vector2(-60, -10));
        Picture(fry, "Basket", FriesArt.Basket, FriesArt.BasketSize, new Vector2(-60, -10));
        Picture(fry, "Fryer", KitchenArt.Fryer, new Vector2(380, 300), new Vector2(-60, -110));
        Picture(fry, "Steam", KitchenArt.Steam, new Vector2(120), new Vector2(20, 150));

        var serve = Screen(mode, "Serve");
        Hint(serve, "Drag a cup to serve your fries");
        Picture(serve, "Tray", KitchenArt.Plate, new Vector2(320, 100), new Vector2(0, -110));
        var holder = Picture(serve, "FriesHolder", FriesArt.PaperCup, FriesArt.CupSize, new Vector2(0, 0));
        CookingHud.Celebration(serve);

        var friesMode = mode.Add<FriesMode>(f =>
        {
            // FriesMode counts on this order: the timer belongs to index 1 and the cup list to
            // index 2.
            f.scenes = [board, fry, serve];
            f.dropArea = boardPicture.Get<UIRect>();
            f.potato = potato;
            f.peelingTool = peeler;
            f.knife = knife;
            f.potatoPealed = FriesArt.PotatoPeeled;
            f.potatoCut = FriesArt.PotatoCut;
            // The mode replaces this picture's sprite with that of the dragged cup, so the paper
            // cup is only the starting look.
            f.firesHolder = holder;
            f.friesHolders = FriesArt.Cups;
        });
        Tint(frying, friesMode);
        return mode;
    }
}
