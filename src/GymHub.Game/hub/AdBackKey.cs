using GymHub.Engine;

namespace GymHub.Game.Hub;

/// <summary>
/// An open advertisement is the topmost panel, so the back key is its own: it closes the advertisement (once the
/// close button is ready) and is taken before the scene underneath reads it, so the same press does not also pause,
/// leave or quit the game below.
/// </summary>
public sealed class AdBackKey(GameEngine engine) : EngineSystem(engine)
{
    public static AdBackKey Of(GameEngine engine) => engine.GetSystem<AdBackKey>() ?? engine.AddSystem(new AdBackKey(engine));

    protected override void AfterInput()
    {
        var input = Engine.Input;
        if (AdPanel.Current is not { IsOpen: true } ad || !input.GetKeyDown(Key.Escape)) return;
        input.TakeKeyDown(Key.Escape);
        if (ad.closeButton is { Interactable: true }) ad.Close();
    }
}
