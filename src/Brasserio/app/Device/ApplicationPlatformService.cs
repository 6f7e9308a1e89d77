using Brasserio.Services.Preferences;

namespace Brasserio.Services.Device;

/// <summary>The desktop build: neither phone platform; frame rate follows the battery-saving setting.</summary>
public sealed class ApplicationPlatformService : IApplicationPlatformService, IApplicationFrameRateService
{
    public const int LimitedFrameRate = 30;

    private readonly IFrameRateTarget _target;

    public ApplicationPlatformService(IPlayerPrefs playerPrefs, IFrameRateTarget target)
    {
        _target = target;
        LimitFrameRate(playerPrefs.BatterySavingModeEnabled);
    }

    public bool IsAndroid => false;
    public bool IsIos => false;

    public void LimitFrameRate(bool limit)
    {
        // The screen's rate is the host's to read: a window still opening need not be waited for to ask for it.
        if (limit) _target.SetTargetFrameRate(LimitedFrameRate);
        else _target.FollowScreenRefreshRate();
    }
}
