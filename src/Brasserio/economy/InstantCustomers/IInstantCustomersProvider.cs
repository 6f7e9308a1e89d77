using Brasserio.Features.InstantBonuses;
using R3;

namespace Brasserio.Features.InstantCustomers;

public interface IInstantCustomersProvider : IInstantBonusProvider
{
    /// <summary>How many guests the running offer brings.</summary>
    ReadOnlyReactiveProperty<int> ActorCount { get; }
}
