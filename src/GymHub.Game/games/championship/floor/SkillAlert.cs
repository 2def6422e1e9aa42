using GymHub.Engine;
using GymHub.Engine.Rendering;
using GymHub.Engine.UI;

namespace GymHub.Game.Championship.Floor;

/// <summary>The banner that says how a trick went, for two seconds.</summary>
public sealed class SkillAlert : Component
{
    public const float ShowSeconds = 2;

    public UIText? AlertText;

    /// <summary>What shows and hides; this component's own object stays active so that its timer runs.</summary>
    public SceneObject? banner;

    public void Play(string message, float r, float g, float b, float a)
    {
        if (AlertText != null)
        {
            AlertText.Text = message;
            AlertText.Color = new Color(r, g, b, a);
        }
        // Each banner gets its full two seconds, even when it replaces one still showing.
        CancelInvokes();
        banner?.SetActive(true);
        Invoke(Disable, ShowSeconds);
    }

    public void Disable() => banner?.SetActive(false);
}
