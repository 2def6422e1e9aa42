namespace GymHub.Game.Golf;

/// <summary>The first hole teaches the shot: touch and hold, then release. It has no shot clock.</summary>
public sealed class MenuStateTutorial(MenuHandler h, Ball ball) : MenuState(h)
{
    public enum TutorialStates { TouchAndHold = 0, Release = 1, EndTutorial = 2 }

    public const string _isHold = "IsHold";
    public const string _isRelease = "IsRelease";
    public const string TextHold = "Touch and hold: the arrow stops, the dots fill";
    public const string TextRelease = "Release to shoot: more lit dots, a longer shot";

    public readonly Ball ball = ball;
    private readonly MissHint miss = new(h.sceneSettings, ball);
    public TutorialStates state;

    public override void Start()
    {
        Scene.panelInGame.SetActive(true);
        Scene.btnClose.SetActive(true);
        Scene.clock.Object.SetActive(false);
        state = TutorialStates.TouchAndHold;
        MissHint.Show(Scene, TextHold);
        MenuEvent.OnBtnClose += Close;
    }

    public override void Update()
    {
        var input = menuHandler.Engine.Input;
        if (state == TutorialStates.TouchAndHold && input.GetPointerDown(0) && !menuHandler.Engine.UI.IsPointerOverUI())
        {
            state = TutorialStates.Release;
            MissHint.Show(Scene, TextRelease);
        }
        else if (state == TutorialStates.Release && input.GetPointerUp(0))
        {
            state = TutorialStates.EndTutorial;
            Scene.hint.SetActive(false);
            PrefsCenter.IsTutorialPassed = true;
        }
        else if (state == TutorialStates.EndTutorial) miss.Update(menuHandler.Engine.Time);
    }

    private void Close() => GiveUp(ball);

    public override void Stop()
    {
        Dispose();
        Scene.panelInGame.SetActive(false);
        Scene.clock.Object.SetActive(true);
        Scene.hint.SetActive(false);
    }

    public override void Dispose() => MenuEvent.OnBtnClose -= Close;
}
