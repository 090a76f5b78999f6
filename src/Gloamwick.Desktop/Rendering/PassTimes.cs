// The time each pass of the window's frame takes (the 3D view, the image effects, the interface),
// summed over the frames it was switched on for. Every mark waits for the graphics driver first, so a
// pass's figure is its own work and not the queue left by the one before; that wait slows the frame,
// which is why the benchmark measures frames per second in turns with the timing switched off.
using System.Diagnostics;
using Raylib_cs;

namespace Gloamwick.Desktop.Rendering;

internal sealed class PassTimes
{
    private long _start;
    private long _view;
    private long _post;
    private long _interface;

    public int Frames { get; private set; }

    public double ViewMilliseconds => PerFrame(_view);

    public double PostMilliseconds => PerFrame(_post);

    public double InterfaceMilliseconds => PerFrame(_interface);

    /// <summary>Before the frame's first pass.</summary>
    public void BeginFrame()
    {
        GpuFinish.Wait();
        _start = Stopwatch.GetTimestamp();
    }

    public void EndView() => _view += Lap();

    public void EndPost() => _post += Lap();

    public void EndInterface()
    {
        _interface += Lap();
        Frames++;
    }

    private long Lap()
    {
        // Raylib holds 2D drawing (a plain stretch of the view, the interface) in a batch until it is flushed.
        Rlgl.DrawRenderBatchActive();
        GpuFinish.Wait();
        var now = Stopwatch.GetTimestamp();
        var lap = now - _start;
        _start = now;
        return lap;
    }

    private double PerFrame(long ticks) => Frames > 0 ? ticks * 1000.0 / Stopwatch.Frequency / Frames : 0;
}
