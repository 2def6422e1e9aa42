namespace GymHub.Game.Golf;

/// <summary>A theme was selected by name: the themes controller applies it.</summary>
public sealed class SignalThemeSelect
{
    public event Action<string>? Fired;

    public void Fire(string theme) => Fired?.Invoke(theme);
}
