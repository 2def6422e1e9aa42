/*
 * Joins the phrases and the reached level into one share text, formatted independently of the
 * machine's culture.
 */
using System.Globalization;

namespace GymHub.Game.Golf;

/// <summary>The words and links a shared golf picture goes out with.</summary>
public sealed class ShareSettings
{
    public string reachLevel = "I reached level";
    public string hashTagGame = "#GymHubGolf";
    public string question = "Can you beat me?";
    public string urlAndroid = "https://example.org/gymhub";
    public string urlIOS = "https://example.org/gymhub";

    public string GameUrl => urlAndroid;

    public string GetMessage(int level) =>
        string.Format(CultureInfo.InvariantCulture, "{0} {1} {2} {3}", reachLevel, level, hashTagGame, question);
}
