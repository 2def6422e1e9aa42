using GymHub.Engine;
using GymHub.Engine.UI;

namespace GymHub.Game.Hub;

/// <summary>
/// A short note for a destination that is not open in this build, so that the tap still answers.
/// It sits on an always-active object and shows its <see cref="panel"/> for a moment.
/// </summary>
public sealed class ComingSoonNote : Component
{
    public const float ShowSeconds = 1.8f;

    public SceneObject? panel;
    public UIText? text;

    private DelayedCall? _hide;

    protected override void OnCreate() => panel?.SetActive(false);

    public void Show(string what)
    {
        if (text != null) text.Text = what + " opens soon!";
        panel?.SetActive(true);
        _hide?.Cancel();
        _hide = Invoke(() => panel?.SetActive(false), ShowSeconds);
    }
}
