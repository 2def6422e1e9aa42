using GymHub.Engine;
using GymHub.Engine.UI;
using GymHub.Game.Hub;

namespace GymHub.Game.Balance;

/// <summary>The medal count, shown as hearts: a change is shown and written to the shared store in the same frame.</summary>
public sealed class BalanceHeartsControl : Component
{
    public static int hearts;

    public UIText? heartsText;
    public int previousHearts;

    protected override void OnCreate() => hearts = Medals.Get(Store);

    protected override void OnStart() => Show();

    protected override void OnFrame()
    {
        if (hearts != previousHearts) Show();
    }

    private void Show()
    {
        if (heartsText != null) heartsText.Text = NumberText.Of(hearts);
        previousHearts = hearts;
        Medals.Set(Store, hearts);
    }
}
