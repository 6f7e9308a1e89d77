namespace Brasserio.Services.Device;

/// <summary>Frame pacing where the host paces nothing (no window): it only remembers what was asked.</summary>
public sealed class FixedFrameRateTarget : IFrameRateTarget
{
    public int ScreenRefreshRate => 60;

    public int TargetFrameRate { get; private set; } = 60;

    public void SetTargetFrameRate(int framesPerSecond) => TargetFrameRate = framesPerSecond;

    public void FollowScreenRefreshRate() => TargetFrameRate = ScreenRefreshRate;
}
