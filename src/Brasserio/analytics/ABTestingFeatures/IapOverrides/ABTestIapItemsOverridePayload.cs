/*
 * Carries the bundle override as text ids and reward entries; NewIapId may be missing, while IapId
 * and Rewards are required by ParsePayload.
 */
using Brasserio.Features.GameItems;
using Brasserio.Features.GameItems.Data;
using Brasserio.Features.IapPackages;
using Brasserio.Features.IapPackages.Data;
using Brasserio.Packages.Logging;

namespace Brasserio.Features.ABTestingFeatures.IapOverrides;

public sealed class ABTestIapItemsOverridePayload
{
    public string? IapId { get; set; }
    public string? NewIapId { get; set; }
    public List<ABTestRewardItemsPayload?>? Rewards { get; set; }
}
