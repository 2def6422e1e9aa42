using GymHub.Engine;
using GymHub.Engine.UI;

namespace GymHub.Game.Championship.UnevenBars;

/// <summary>
/// The plumbing every bar gymnast shares: the five buttons call their operations, and swipes call theirs.
/// Every operation does nothing here; a gymnast overrides the ones it needs.
/// </summary>
public abstract class baseGymnast : Component
{
    public Button? OptionOne;
    public Button? OptionTwo;
    public Button? TrickOne;
    public Button? TrickTwo;
    public Button? TrickThree;

    protected override void OnCreate()
    {
        OptionOne?.OnClick.Add(OnOptionOnePressed);
        OptionTwo?.OnClick.Add(OnOptionTwoPressed);
        TrickOne?.OnClick.Add(OnTrickOnePressed);
        TrickTwo?.OnClick.Add(OnTrickTwoPressed);
        TrickThree?.OnClick.Add(OnTrickThreePressed);
    }

    public virtual void OnOptionOnePressed() { }
    public virtual void OnOptionTwoPressed() { }
    public virtual void OnTrickOnePressed() { }
    public virtual void OnTrickTwoPressed() { }
    public virtual void OnTrickThreePressed() { }
    public virtual void OnSwipedUp() { }
    public virtual void OnSwipedDown() { }
    public virtual void OnSwipedLeft() { }
    public virtual void OnSwipedRight() { }

    public void SwipedUp() => OnSwipedUp();
    public void SwipedDown() => OnSwipedDown();
    public void SwipedLeft() => OnSwipedLeft();
    public void SwipedRight() => OnSwipedRight();
}
