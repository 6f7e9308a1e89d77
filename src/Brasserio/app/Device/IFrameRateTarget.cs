namespace Brasserio.Services.Device;

/// <summary>The host's frame pacing, as far as the game may set it.</summary>
public interface IFrameRateTarget
{
    int ScreenRefreshRate { get; }
    void SetTargetFrameRate(int framesPerSecond);

    /// <summary>Paces frames at the screen's own refresh rate, as the host reads it when it applies the rate.</summary>
    void FollowScreenRefreshRate();
}
