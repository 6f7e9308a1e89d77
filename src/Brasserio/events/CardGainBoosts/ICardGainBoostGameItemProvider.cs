using Brasserio.Features.GameItems;
using R3;

namespace Brasserio.Features.CardGainBoosts;

public interface ICardGainBoostGameItemProvider : IGameItemProvider
{
    double Factor { get; }
    CardGainBoostType BoostType { get; }

    /// <summary>The table factor while the player holds the boost and it is switched on, else 1.</summary>
    ReadOnlyReactiveProperty<double> CurrentFactor { get; }
}
