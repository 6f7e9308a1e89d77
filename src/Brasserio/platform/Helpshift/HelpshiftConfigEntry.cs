using Brasserio.Packages.BuildInformation;

namespace Brasserio.Services.Helpshift;

/// <summary>The desk's settings for one platform.</summary>
public sealed record HelpshiftConfigEntry(RuntimePlatform Platform, string PlatformId, string DomainName, bool EnableInAppNotifications, bool EnableLogging);
