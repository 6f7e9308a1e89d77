/*
 * Describes one reward by item id and amount, from which ABTestIapItemsOverrideModel creates the
 * actual reward item.
 */
using Brasserio.Features.GameItems;
using Brasserio.Features.GameItems.Data;
using Brasserio.Features.IapPackages;
using Brasserio.Features.IapPackages.Data;
using Brasserio.Packages.Logging;

namespace Brasserio.Features.ABTestingFeatures.IapOverrides;

public sealed class ABTestRewardItemsPayload
{
    public int GameItemId { get; set; }
    public int Amount { get; set; }
}
