using GymHub.Engine;
using GymHub.Engine.Animation;

namespace GymHub.Game.Championship.UnevenBars;

/// <summary>
/// The two animator controllers of the event. The gymnast's graph follows "State" from element to element; the
/// values are not unique (7 is the third trick on the high bar and the first on the low bar, and every trick ends
/// by writing 2), so each transition leaves only from the states that own it. "Finishing" pulls every element,
/// once it ends, back to the high bar and into the dismount position.
/// </summary>
public static class BarAnimators
{
    /// <summary>The clips that call the gymnast back at their middle and their end.</summary>
    private static readonly string[] Reporting = ["Jump", "Move_L", "Move_H", "Dismount", "Trick1", "Trick2", "Trick3", "Trick4", "Trick5", "Trick6"];

    public static AnimatorController Gymnast(BarChoreography moves)
    {
        var c = new AnimatorController()
            .AddFloat("SpinSpeed", UnevenBars.Gymnast.SlowestSpin)
            .AddInt("State")
            .AddBool("Finishing");

        AnimatorState S(string name, string? speed = null) => c.AddState(name, Clip(moves[name]), speedParameter: speed);

        var idle = S("Idle");
        var jump = S("Jump");
        var high = S("HighSwing", "SpinSpeed");
        var low = S("LowSwing", "SpinSpeed");
        var moveL = S("Move_L");
        var moveH = S("Move_H");
        var highTricks = new[] { S("Trick1"), S("Trick2"), S("Trick3") };
        var lowTricks = new[] { S("Trick4"), S("Trick5"), S("Trick6") };
        var position = S("DismountPosition");
        var dismount = S("Dismount");
        var landed = S("Landed");
        var fall = S("Fall");
        c.DefaultState = idle;

        // The dismount may be asked for from anywhere on the bars, even in the middle of an element. It is listed
        // first so that it wins over "Finishing" when both are set in one frame.
        foreach (var from in new[] { high, low, moveL, moveH, position }.Concat(highTricks).Concat(lowTricks))
            from.AddTransition(dismount).WhenEqual("State", 10);

        idle.AddTransition(jump).WhenEqual("State", 1);
        jump.AddTransition(high).WhenEqual("State", 2);

        high.AddTransition(position).WhenTrue("Finishing");
        high.AddTransition(moveL).WhenEqual("State", 3);
        for (var i = 0; i < 3; i++)
        {
            high.AddTransition(highTricks[i]).WhenEqual("State", 5 + i);
            highTricks[i].AddTransition(position).WhenTrue("Finishing").AtExitTime();
            highTricks[i].AddTransition(high).WhenEqual("State", 2);
        }

        moveL.AddTransition(low).WhenEqual("State", 31);
        low.AddTransition(moveH).WhenTrue("Finishing");
        low.AddTransition(moveH).WhenEqual("State", 4);
        for (var i = 0; i < 3; i++)
        {
            low.AddTransition(lowTricks[i]).WhenEqual("State", 7 + i);
            lowTricks[i].AddTransition(moveH).WhenTrue("Finishing").AtExitTime();
            lowTricks[i].AddTransition(low).WhenEqual("State", 2);
        }
        moveH.AddTransition(position).WhenTrue("Finishing").AtExitTime();
        moveH.AddTransition(high).WhenEqual("State", 2);

        dismount.AddTransition(fall).WhenEqual("State", 100);
        dismount.AddTransition(landed).WhenEqual("State", 10).AtExitTime();
        return c;
    }

    /// <summary>Camera "State": 1 follows the mount, 2 the low bar, 3 the high bar, 4 the dismount.</summary>
    public static AnimatorController Camera()
    {
        var c = new AnimatorController().AddInt("State");
        string[] names = ["Overview", "Mount", "LowBar", "HighBar", "Dismount"];
        for (var i = 0; i < names.Length; i++)
        {
            var shot = i;
            var clip = new AnimationClip(names[i], 0.5f)
                .Keys<int>("", (o, v) => o.Get<CameraRig>()?.Frame(v), (0f, shot));
            var state = c.AddState(names[i], clip);
            if (i > 0) c.AddAnyStateTransition(state).WhenEqual("State", i);
        }
        return c;
    }

    private static AnimationClip Clip(BarMove move)
    {
        var clip = new AnimationClip(move.Name, move.Length, move.Loop)
            .Float("", Curve.Linear(0, 0, move.Length, move.Length), (o, t) => o.Get<BarRig>()?.Show(move, t));
        if (Array.IndexOf(Reporting, move.Name) >= 0)
        {
            clip.Event(move.Length / 2, "OnAnimationMidway", move.Name);
            clip.Event(move.Length, "OnAnimationComplete", move.Name);
        }
        return clip;
    }
}
