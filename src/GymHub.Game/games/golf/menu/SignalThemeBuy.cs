namespace GymHub.Game.Golf;

/// <summary>A theme was bought: the themes screen counts the medals again.</summary>
public sealed class SignalThemeBuy
{
    public event Action? Fired;

    public void Fire() => Fired?.Invoke();
}
