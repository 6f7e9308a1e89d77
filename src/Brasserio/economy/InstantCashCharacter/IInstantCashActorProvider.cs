using Brasserio.Features.InstantBonuses;
using R3;

namespace Brasserio.Features.InstantCashCharacter;

public interface IInstantCashActorProvider : IInstantBonusProvider
{
    /// <summary>An offer is running: the character is on its way or waiting at its spot.</summary>
    ReadOnlyReactiveProperty<bool> IsActive { get; }

    /// <summary>The cash the running offer pays; drawn when its panel first opens.</summary>
    ReadOnlyReactiveProperty<double> CashAmount { get; }

    ReadOnlyReactiveProperty<InstantCashBubbleIconVariant> IconVariant { get; }
}
