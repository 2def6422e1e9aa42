using System.Numerics;
using GymHub.Engine;
using GymHub.Engine.Raylib;
using GymHub.Engine.Rendering;

namespace GymHub;

/// <summary>
/// The same window with no game behind it: cleared, one line of text, presented uncapped. What a scene's frame
/// costs beyond this is ours. Keeps every frame and the CPU time it timed, for the report's yardstick row.
/// </summary>
internal sealed class BareWindow(GameSession session)
{
    private readonly DrawList _list = Picture();
    private TimeSpan _cpu;

    public List<double> Frames { get; } = new();

    public double CpuMs => Frames.Count > 0 ? _cpu.TotalMilliseconds / Frames.Count : 0;

    /// <summary>Presents a block of bare frames; returns their median in milliseconds.</summary>
    public double Block(int frames)
    {
        session.Window.SetFrameRate(0);
        var before = FrameTimes.ProcessCpu();
        var block = FrameTimes.Run(session, Present, frames);
        _cpu += FrameTimes.ProcessCpu() - before;
        Frames.AddRange(block);
        return SceneTiming.Median(block);
    }

    private void Present()
    {
        session.Window.Present(_list);
        session.Window.FinishFrame();
    }

    private static DrawList Picture()
    {
        var list = new DrawList { Background = new Color(0.16f, 0.18f, 0.24f) };
        list.Text("GymHub", new Vector2(40, RaylibPlatform.DefaultHeight / 2f), 32, Color.White);
        return list;
    }
}
