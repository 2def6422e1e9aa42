namespace GymHub.Engine.UI;

/// <summary>
/// Reads the live <see cref="VirtualButton"/>s of an engine by name: is one held, did one go down this frame.
/// A name that no live button carries reads as not held.
/// </summary>
public sealed class VirtualInput : EngineSystem
{
    private readonly List<VirtualButton> _buttons = new();

    private VirtualInput(GameEngine engine) : base(engine) { }

    /// <summary>The engine's virtual input, created on first use.</summary>
    public static VirtualInput Of(GameEngine engine) =>
        engine.GetSystem<VirtualInput>() ?? engine.AddSystem(new VirtualInput(engine));

    public bool GetButton(string name)
    {
        foreach (var b in _buttons)
            if (b.Held && b.ReadName == name) return true;
        return false;
    }

    public bool GetButtonDown(string name)
    {
        foreach (var b in _buttons)
            if (b.WentDown && b.ReadName == name) return true;
        return false;
    }

    internal void Add(VirtualButton button)
    {
        if (!_buttons.Contains(button)) _buttons.Add(button);
    }

    internal void Remove(VirtualButton button) => _buttons.Remove(button);
}
