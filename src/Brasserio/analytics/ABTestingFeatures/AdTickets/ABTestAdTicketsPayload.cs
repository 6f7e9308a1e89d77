/*
 * Carries the ad ticket settings read by AbTestPayloadReader; a missing list stays null.
 */
using Brasserio.Features.AdTickets;
using Brasserio.Features.IapPackages;
using Brasserio.Features.RewardedVideos;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Logging;

namespace Brasserio.Features.ABTestingFeatures.AdTickets;

public sealed class ABTestAdTicketsPayload
{
    public double Factor { get; set; }
    public List<IapId>? DisabledIaps { get; set; }
    public List<IapId>? EnabledIaps { get; set; }

    /// <summary>
    /// Written for the log line of a refused payload, so null lists must print too; they appear as
    /// [], just like empty ones.
    /// </summary>
    public override string ToString() =>
        $"Factor: {Factor}. DisabledIaps: [{string.Join(", ", DisabledIaps ?? [])}]. EnabledIaps: [{string.Join(", ", EnabledIaps ?? [])}]";
}
