using Brasserio.Features.GameItems;

namespace Brasserio.Features.RecurringRewards;

/// <summary>The calendar; while switched off the world map does not bring its panel up.</summary>
public interface IRecurringRewardsModifier : IRecurringRewardsProvider, ITogglableFeature
{
    /// <summary>Grants the offered day's bundle and shows it; nothing while no day is due.</summary>
    void Claim();

    /// <summary>Evaluates the calendar and shows its panel, due or not.</summary>
    void Open();
}
