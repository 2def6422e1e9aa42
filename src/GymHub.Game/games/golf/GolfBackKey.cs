using GymHub.Engine;
using GymHub.Game.Hub;
using GymHub.Game.Toolkit;

namespace GymHub.Game.Golf;

/// <summary>Escape, the desktop's back key: closes the message or the panel on top, else leaves for the map.</summary>
public sealed class GolfBackKey : Component
{
    public GolfCompositionRoot root = null!;

    protected override void OnFrame()
    {
        if (!Input.GetKeyDown(Key.Escape)) return;
        if (MessageBox.Current is { rendering: true } box)
        {
            box.ok();
            return;
        }
        var menu = MenuEvent.Instance;
        switch (root.MenuHandler?.State)
        {
            case MenuStates.ThemeShow when menu != null:
                menu.BtnThemeBack();
                return;
            case MenuStates.RateUs when menu != null:
                menu.BtnRateUsNo();
                return;
            case MenuStates.Gift or MenuStates.EarnCoins when menu != null:
                menu.BtnGetCoins();
                return;
        }
        Scenes.Load(SceneNames.Map);
    }
}
