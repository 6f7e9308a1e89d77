using Brasserio.Features.Analytics;
using Brasserio.Packages.Dispatching;

namespace Brasserio.Features.Progression;

/// <summary>Steps of the player's progress for analytics; stars, missions, events and unlocks all publish here.</summary>
public interface IProgressionMilestoneEventBus : IDedicatedEventBus<ProgressionMilestoneEventPayload>;
