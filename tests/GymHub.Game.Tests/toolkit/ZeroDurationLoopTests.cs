/*
 * Checks that a looping tween with a duration of zero keeps running without errors and without
 * trapping the host in an endless loop inside one frame. Loopers lists component names, Add turns
 * a name into a configured component on the subject element, and the single theory steps the host
 * and checks the outcome. A new looping tween needs both a row in Loopers and a case in Add.
 */
using GymHub.Engine;
using GymHub.Engine.Headless;
using GymHub.Engine.Rendering;
using GymHub.Engine.UI;
using GymHub.Game.Toolkit;

namespace GymHub.Game.Tests.Toolkit;

public class ZeroDurationLoopTests
{
    /// <summary>Each component that repeats its runs, set to repeat with no duration; the flag plays the way back as well.</summary>
    public static TheoryData<string, bool> Loopers => new()
    {
        { nameof(AlphaTo), false }, { nameof(AlphaTo), true },
        { nameof(MatAlphaTo), false }, { nameof(MatAlphaTo), true },
        { nameof(FadeTo), false }, { nameof(FadeTo), true },
        { nameof(GuiFade), false }, { nameof(GuiFade), true },
        { nameof(MoveTo), false }, { nameof(MoveTo), true },
        { nameof(RotateTo), false }, { nameof(RotateTo), true },
        { nameof(ScaleTo), false }, { nameof(ScaleTo), true },
        { nameof(ShakeFor), false },
        { nameof(SpinFor), false },
    };

    [Theory]
    [MemberData(nameof(Loopers))]
    public void A_looping_run_of_no_duration_repeats_once_a_frame(string component, bool rewind)
    {
        TweenComponent? tween = null;
        using var host = TweenHost.Element(o => tween = Add(o, component));
        host.Step();
        // RewindToBeginning is looked up by name on the concrete type, so a type given a true row
        // must have a public method of that name; a missing one would fail here with a null
        // reference.
        if (rewind) tween!.GetType().GetMethod("RewindToBeginning")!.Invoke(tween, null);
        // Restarting within the same frame until time ran out would never return from a step, so
        // getting through thirty of them is part of the test.
        host.Step(30);

        // A run that ended instead of repeating would have switched the component off.
        Assert.True(tween!.Enabled);
        Assert.Empty(host.Errors);
    }

    private static TweenComponent Add(SceneObject o, string component)
    {
        TweenComponent t = component switch
        {
            nameof(AlphaTo) => o.Add<AlphaTo>(a => a.loop = true),
            nameof(MatAlphaTo) => o.Add<MatAlphaTo>(a => { a.loop = true; a.renderer = o.CreateChild("sprite").Add<SpriteRenderer>(); }),
            nameof(FadeTo) => o.Add<FadeTo>(a => a.loop = true),
            nameof(GuiFade) => o.Add<GuiFade>(a => a.loop = true),
            nameof(MoveTo) => o.Add<MoveTo>(a => a.loop = true),
            nameof(RotateTo) => o.Add<RotateTo>(a => a.loop = true),
            nameof(ScaleTo) => o.Add<ScaleTo>(a => a.loop = true),
            nameof(ShakeFor) => o.Add<ShakeFor>(a => a.loop = true),
            nameof(SpinFor) => o.Add<SpinFor>(a => a.loop = true),
            _ => throw new ArgumentException(component),
        };
        // Set once through the base type for all the cases, while the scene is still being built
        // and before the first step.
        t.Duration = 0;
        return t;
    }
}
