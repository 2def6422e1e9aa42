using GymHub.Engine;
using GymHub.Engine.Platform;

namespace GymHub.Game.Kit;

/// <summary>Opens the studio's social page in the browser.</summary>
public sealed class FacebookButton : Component
{
    public const string DefaultUrl = "https://example.com/gymhub";

    public string url = DefaultUrl;

    public void openFacebook() => LinkOpener.Of(Engine).Open(url);
}
