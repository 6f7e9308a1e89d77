/*
 * Passes device facts straight from IDeviceMetadata, read on each call.
 */
using System.Globalization;
using Brasserio.Features.DataPlatform;

namespace Brasserio.Services.Helpshift.CustomIssueFields;

public sealed class HelpshiftDeviceInformationProvider(IDeviceMetadata device) : IDeviceInformationProvider
{
    public string GetDeviceModel() => device.DeviceModel;

    public string GetOsVersion() => device.OperatingSystemVersion;

    /// <summary>
    /// The megabyte count as invariant digits: 8192 becomes "8192", with no unit or grouping.
    /// </summary>
    public string GetDeviceRam() => device.RamSizeMb.ToString(CultureInfo.InvariantCulture);

    public string GetDeviceId() => device.DeviceId;
}
