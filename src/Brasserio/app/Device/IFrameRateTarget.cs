namespace Brasserio.Services.Device;

/// <summary>The host's frame pacing, as far as the game may set it.</summary>
public interface IFrameRateTarget
{
    int ScreenRefreshRate { get; }
    void SetTargetFrameRate(int framesPerSecond);
}
