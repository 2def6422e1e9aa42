/*
 * Show sets the text, restarts the countdown and activates the children; OnFrame runs the
 * countdown and deactivates them at zero. Only the children are switched, not this object.
 */
using GymHub.Engine;
using GymHub.Engine.UI;

namespace GymHub.Game.Dressing;

/// <summary>A short note that shows for a moment, in wall-clock time, then hides again.</summary>
public sealed class Toast : Component
{
    public const float Seconds = 2.5f;

    public UIText? text;

    private float _left;

    public void Show(string message)
    {
        if (text != null) text.Text = message;
        _left = Seconds;
        for (var i = 0; i < Transform.ChildCount; i++) Transform.GetChild(i).Object.SetActive(true);
    }

    protected override void OnStart()
    {
        // A Show that came before the start has already set the countdown, and its note must stay
        // visible.
        if (_left <= 0) Hide();
    }

    protected override void OnFrame()
    {
        if (_left <= 0) return;
        _left -= Time.UnscaledDeltaTime;
        if (_left <= 0) Hide();
    }

    private void Hide()
    {
        for (var i = 0; i < Transform.ChildCount; i++) Transform.GetChild(i).Object.SetActive(false);
    }
}
