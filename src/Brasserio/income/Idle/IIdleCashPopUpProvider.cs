using Brasserio.Features.RewardedVideos;
using R3;

namespace Brasserio.Features.Idle;

/// <summary>The offline-earnings popup's moments; <see cref="IRewardedVideoTriggerProvider.ShowAd"/> doubles the profit by a video.</summary>
public interface IIdleCashPopUpProvider : IRewardedVideoTriggerProvider
{
    /// <summary>The popup is to open: a collection earned cash.</summary>
    Observable<Unit> OnTriggerPanelOpen { get; }

    /// <summary>The gem price of tripling the profit.</summary>
    double MultipliedIdleCashGemCost { get; }

    /// <summary>The popup's advert reward was granted.</summary>
    Observable<Unit> OnAdRewardReceived { get; }

    /// <summary>The tripling bought with gems was paid out.</summary>
    Observable<Unit> OnMultiplyIdleCashBought { get; }

    /// <summary>After every collection, also one that opens nothing.</summary>
    Observable<Unit> OnIdleCashCollected { get; }

    /// <summary>Triples the profit for gems; it can run while the gems cover the price and the collection was not multiplied yet.</summary>
    ReactiveCommand<Unit> PurchaseMultipleIdleCashCommand { get; }
}
