using Brasserio.Services.Device;
using Raylib_cs;

namespace Brasserio.Desktop;

/// <summary>The window's frame pacing.</summary>
public sealed class RaylibFrameRateTarget : IFrameRateTarget
{
    public int ScreenRefreshRate
    {
        get
        {
            var rate = Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor());
            return rate > 0 ? rate : 60;
        }
    }

    public void SetTargetFrameRate(int framesPerSecond) => Raylib.SetTargetFPS(framesPerSecond);
}
