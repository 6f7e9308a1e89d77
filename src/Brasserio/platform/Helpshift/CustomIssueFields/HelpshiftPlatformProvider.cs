/*
 * Reads the platform's name and the device sign-in on each call.
 */
using Brasserio.Packages.BuildInformation;
using Brasserio.Services.DevicePlatform;

namespace Brasserio.Services.Helpshift.CustomIssueFields;

public sealed class HelpshiftPlatformProvider(IApplicationPlatform platform, IDevicePlatformAuthService deviceAuth) : IPlatformProvider, IDeviceConnectionProvider
{
    public string GetPlatformName() => platform.Platform.ToString();

    /// <summary>
    /// Only the state at this moment; a later sign-in shows in the next ticket.
    /// </summary>
    public bool GetIsConnectedToDevice() => deviceAuth.IsAuthenticated.CurrentValue;
}
