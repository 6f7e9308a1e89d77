/*
 * Ties the inherited data-platform payload bus to progression milestones, adding no behaviour
 * itself.
 */
using Brasserio.Features.Analytics;
using Brasserio.Features.DataPlatform;

namespace Brasserio.Features.Progression;

public sealed class ProgressionMilestoneEventBus : AbstractDataPlatformPayloadEventBus<ProgressionMilestoneEventPayload>, IProgressionMilestoneEventBus;
