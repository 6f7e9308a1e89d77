using Brasserio.Features.GameItems;

namespace Brasserio.Features.RecurringRewards;

/// <summary>The recurring rewards; while switched off their panel does not open by itself.</summary>
public interface IRecurringRewardsModifier : ITogglableFeature;
