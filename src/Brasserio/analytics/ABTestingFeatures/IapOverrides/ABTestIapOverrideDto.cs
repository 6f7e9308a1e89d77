/*
 * Pairs the offer, From, with the package whose store product sells it, To.
 */
using Brasserio.Features.IapPackages;
using Brasserio.Features.IapPackages.Data;
using Brasserio.Packages.Logging;

namespace Brasserio.Features.ABTestingFeatures.IapOverrides;

public sealed record ABTestIapOverrideDto(IapId From, IapId To);
