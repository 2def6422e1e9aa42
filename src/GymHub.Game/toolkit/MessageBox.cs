using GymHub.Engine;
using GymHub.Engine.UI;

namespace GymHub.Game.Toolkit;

/// <summary>The scene's message panel: a title, a body text and an OK button that closes it.</summary>
public sealed class MessageBox : GenericWindow
{
    public const string DefaultTitle = "Uh Oh!";

    public static MessageBox? messageBox;

    public UIText? titleText;
    public UIText? messageText;

    public static MessageBox? Current => messageBox is { IsDestroyed: false } m ? m : null;

    protected override void OnStart()
    {
        messageBox = this;
        base.OnStart();
    }

    public void showMessage(string message) => showMessage(DefaultTitle, message);

    /// <summary>Shows a heading and a longer text.</summary>
    public void showMessage(string message, string submessage)
    {
        if (titleText != null) titleText.Text = message;
        if (messageText != null) messageText.Text = submessage;
        render(true);
    }

    public void ok() => render(false);
}
