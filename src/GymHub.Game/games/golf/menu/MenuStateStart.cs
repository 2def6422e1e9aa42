namespace GymHub.Game.Golf;

/// <summary>The in-game panel before the shot clock runs: the hole number and a full clock.</summary>
public sealed class MenuStateStart(MenuHandler h) : MenuState(h)
{
    public override void Start()
    {
        Scene.panelInGame.SetActive(true);
        Scene.backGroundFade.SetActive(false);
        Scene.btnClose.SetActive(false);
        Scene.clock.Object.SetActive(true);
        Scene.indicator.FillAmount = 1;
        Scene.txtLevelNumb.Text = MenuHandler.Number(menuHandler.LevelScore);
    }

    public override void Stop() => Scene.panelInGame.SetActive(false);
}
