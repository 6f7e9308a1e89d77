using Brasserio.Features.Currencies;
using R3;

namespace Brasserio.Features.Managers;

public interface IManagersOverviewProvider
{
    /// <summary>What the next manager chest is paid with: manager points while enough are held, otherwise gems.</summary>
    ReadOnlyReactiveProperty<CurrencyType> CurrencyType { get; }

    ReadOnlyReactiveProperty<bool> CanAffordGemsCost { get; }

    /// <summary>Whether a purchase now would succeed.</summary>
    ReadOnlyReactiveProperty<bool> CanPurchase { get; }

    double GemsCost { get; }
    double ManagerPointsCost { get; }
}
