using R3;

namespace Brasserio.Services.IapClient;

public interface IIapPriceProvider
{
    ReadOnlyReactiveProperty<bool> IsAvailable { get; }

    /// <summary>The store's price text, or the loading text until the store answered.</summary>
    string GetLocalizedPrice(int iapId);
}
