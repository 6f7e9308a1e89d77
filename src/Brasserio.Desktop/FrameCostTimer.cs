using System.Diagnostics;
using System.Globalization;

namespace Brasserio.Desktop;

/// <summary>
/// What a frame costs the machine: the game's update and the drawing handed to the graphics card, without the
/// wait for the display, and the shapes and texts it drew. The second half of the frames counts, after the start-up's loading.
/// </summary>
public sealed class FrameCostTimer
{
    private readonly List<double> _milliseconds = [];
    private readonly List<long> _drawCalls = [];
    private long _started;

    public void Start() => _started = Stopwatch.GetTimestamp();

    /// <param name="drawCalls">What the frame drew.</param>
    public void Stop(long drawCalls = 0)
    {
        _milliseconds.Add(Stopwatch.GetElapsedTime(_started).TotalMilliseconds);
        _drawCalls.Add(drawCalls);
    }

    public string Summary(int width, int height)
    {
        var steady = _milliseconds.Skip(_milliseconds.Count / 2).ToArray();
        if (steady.Length == 0) return "frame cost: no frames";
        // The median beside the average: on a busy machine a few frames the scheduler holds back pull the average up.
        var median = steady.Order().ElementAt(steady.Length / 2);
        var calls = _drawCalls.Skip(_drawCalls.Count / 2).Order().ToArray();
        return string.Format(CultureInfo.InvariantCulture, "frame cost at {0}x{1}: {2:0.00} ms average, {3:0.00} ms median, {4:0.00} ms slowest over the last {5} frames; {6} draw calls a frame (median), {7} at most",
            width, height, steady.Average(), median, steady.Max(), steady.Length, calls[calls.Length / 2], calls[^1]);
    }
}
