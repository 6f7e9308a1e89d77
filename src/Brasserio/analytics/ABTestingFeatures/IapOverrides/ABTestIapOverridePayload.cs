/*
 * Carries the two package names as text; ParseIapId refuses the payload if either is null.
 */
using Brasserio.Features.IapPackages;
using Brasserio.Features.IapPackages.Data;
using Brasserio.Packages.Logging;

namespace Brasserio.Features.ABTestingFeatures.IapOverrides;

public sealed class ABTestIapOverridePayload
{
    public string? From { get; set; }
    public string? To { get; set; }
}
