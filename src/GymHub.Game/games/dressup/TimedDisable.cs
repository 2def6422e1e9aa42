using System.Collections;
using GymHub.Engine;

namespace GymHub.Game.DressUp;

/// <summary>
/// Switches its own object off <see cref="m_TIME"/> seconds after it is switched on: the photo flash. The clock
/// starts at every switch-on, not only the first, so that every photo of a visit ends its flash.
/// </summary>
public sealed class TimedDisable : Component
{
    public float m_TIME = 0.4f;

    protected override void OnEnable() => StartRoutine(DisableLater());

    private IEnumerator DisableLater()
    {
        yield return Wait.Seconds(m_TIME);
        Object.SetActive(false);
    }
}
