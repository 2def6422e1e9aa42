using System.Globalization;
using GymHub.Engine;
using GymHub.Engine.UI;

namespace GymHub.Game.Hub;

/// <summary>
/// The level-progress bar of a game scene: a level caption and a slider, set directly or slid each frame by how far
/// a tracked object still is from its goal. The newest bar is <see cref="instance"/>.
/// </summary>
public sealed class SimpleProgressBar : Component
{
    public static SimpleProgressBar? instance;

    public Slider? barSlider;
    public Transform? movingTransform;
    public Transform? goalTransform;
    public float maxDistance;
    public bool isSliding;
    public UIText? levelText;

    /// <summary>The living bar, or null.</summary>
    public static SimpleProgressBar? Current => instance is { IsDestroyed: false } b ? b : null;

    protected override void OnCreate() => instance = this;

    public void SetLevel(int level)
    {
        if (levelText != null) levelText.Text = "Level " + level.ToString(CultureInfo.InvariantCulture);
    }

    public void SetProgress(float value)
    {
        if (barSlider != null) barSlider.Value = value;
    }

    public void Initialize(Transform moving, Transform goal)
    {
        movingTransform = moving;
        goalTransform = goal;
        maxDistance = System.Numerics.Vector3.Distance(goal.Position, moving.Position);
        Slide();
        isSliding = true;
    }

    public void StopSliding() => isSliding = false;

    protected override void OnFrame()
    {
        if (isSliding) Slide();
    }

    private void Slide()
    {
        if (movingTransform == null || goalTransform == null || movingTransform.Object.IsDestroyed || goalTransform.Object.IsDestroyed)
        {
            isSliding = false;
            return;
        }
        // Tracking that starts at the goal has nothing left to cover.
        if (maxDistance <= 0)
        {
            SetProgress(1);
            return;
        }
        SetProgress(1 - System.Numerics.Vector3.Distance(goalTransform.Position, movingTransform.Position) / maxDistance);
    }
}
