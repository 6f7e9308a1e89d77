using Brasserio.Features.Boosts;
using Brasserio.Features.GameItems;
using R3;

namespace Brasserio.Features.ComponentBoosts;

/// <summary>A component boost's level (its item amount) and the factor it gives every component linked to it.</summary>
public interface IComponentBoostGameItemProvider : IComponentBoostProvider, IGameItemProvider, IBoostFactorProvider
{
    int MaxLevel { get; }
    ReadOnlyReactiveProperty<int> Level { get; }
    ReadOnlyReactiveProperty<int> NextLevel { get; }
    ReadOnlyReactiveProperty<bool> IsMaxed { get; }
    ReadOnlyReactiveProperty<double> NextFactor { get; }
}
