namespace GymHub.Engine.Platform;

/// <summary>What the advertising stand-in reports when something did not work.</summary>
public sealed record AdError(string Message)
{
    public override string ToString() => Message;
}
