using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Headless;
using GymHub.Engine.UI;
using GymHub.Game.Cooking;
using GymHub.Game.Hub;
using CookingTimer = GymHub.Game.Cooking.Timer;

namespace GymHub.Game.Tests.Cooking;

/// <summary>The cooking scene on its own (after a stub boot scene), played as a player would: tap, drag, wait.</summary>
internal sealed class Kitchen : IDisposable
{
    public const int Burger = 0, Cake = 1, Fries = 2, Juice = 3;

    public readonly HeadlessHost Host;

    public Kitchen(HeadlessHost? host = null)
    {
        Host = host ?? new HeadlessHost(new BuildList()
            .Add(SceneNames.Boot, s => s.Create("Boot"))
            .Add(SceneNames.Cooking, CookingSceneBuilder.Build));
        if (host != null) return;
        Host.Engine.Scenes.Load(SceneNames.Cooking);
        Host.Step(2);
    }

    /// <summary>A fresh kitchen with a dish picked.</summary>
    public static Kitchen Open(int dish)
    {
        var k = new Kitchen();
        k.Pick(dish);
        return k;
    }

    public CookingGame Game => CookingGame.Current!;
    public UIManager UI => UIManager.Current!;
    public BurgerMode BurgerMode => Mode<BurgerMode>();
    public CakeMode CakeMode => Mode<CakeMode>();
    public FriesMode FriesMode => Mode<FriesMode>();
    public JuiceMode JuiceMode => Mode<JuiceMode>();

    public T Mode<T>() where T : ModeBase => Game.gameModes.Select(m => m.Get<T>()).First(m => m != null)!;

    public bool Shows(SceneObject? o) => o is { ActiveInHierarchy: true };

    /// <summary>Taps the dish's card in the row and waits for its lists to slide in.</summary>
    public void Pick(int dish)
    {
        Host.Tap(Host.Get(Game.selectionContainer!.Object.Path + "/" + Game.gameModes[dish].Name));
        Host.StepSeconds(1.1f);
    }

    public void Tap(SceneObject? o) => Host.Tap(Host.ScreenPointOf(o ?? throw new InvalidOperationException("nothing to tap")));

    public void Tap(Button? b) => Tap(b?.Object);

    /// <summary>The button back to the row of dishes.</summary>
    public SceneObject DishesButton => Host.Get("Canvas/Chrome/Dishes");

    public void Dishes() => Tap(DishesButton);

    public void Right()
    {
        Tap(UI.arrowRight);
        Host.StepSeconds(1.1f);
    }

    /// <summary>Picks the element up at its pivot and lets it go at a screen point, a whole move in one frame.</summary>
    public void DragTo(SceneObject item, Vector2 to)
    {
        var from = item.Get<UIRect>()!.PivotOnScreen();
        Host.PointerDown(from);
        Host.Step();
        Host.PointerMove(to);
        Host.Step();
        Host.PointerUp();
        Host.Step();
    }

    public void DragOnto(SceneObject item, UIRect area) => DragTo(item, area.PivotOnScreen());

    public void DragOnto(Draggable? item, UIRect? area) => DragOnto(item!.Object, area!);

    /// <summary>The item of a list that came from an entry.</summary>
    public static SceneObject ItemOf(ItemContainer? list, Peace entry) =>
        list!.currentItems.First(i => i.Name == entry.icon.Name);

    /// <summary>Waits for the timer to slide in, starts it, waits the seconds and presses stop.</summary>
    public void Cook(CookingTimer? timer, float seconds = 6)
    {
        Host.StepSeconds(SlideCurve.Duration);
        Tap(timer!.on);
        Host.StepSeconds(seconds);
        Tap(timer.off);
    }

    /// <summary>On to the timer's screen, cook until the stop button has woken, and on to the next screen.</summary>
    public void CookAndGoOn(CookingTimer? timer)
    {
        Right();
        Cook(timer);
        Right();
    }

    public void Dispose() => Host.Dispose();
}
