using GymHub.Engine;
using GymHub.Engine.UI;

namespace GymHub.Game.Care.ShaveSalon;

/// <summary>One step of the step-list game: its tool, where it is used, and every picture it shows, hides and fades.</summary>
public sealed class Step : Component
{
    public VirtualButton? button;
    public UIImage? leftIcon;
    public OnCompleteEffect iconCompleteEffect;
    public SceneObject? dragIconObj;
    public SceneObject? targetArea;
    public List<UIImage> fadeInEffects = new();
    public List<UIImage> fadeOutEffects = new();
    public List<SceneObject> beginEffectsOn = new();
    public List<SceneObject> beginEffectsHide = new();
    public float onCompleteDelay = 0.7f;
    public List<SceneObject> onCompleteEffectsOn = new();
    public List<SceneObject> onCompleteEffectsHide = new();
    public float swipeTimeToComplete = 1f;
}
