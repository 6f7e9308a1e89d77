using R3;

namespace Brasserio.Features.Idle;

/// <summary>The offline-earnings popup's moments.</summary>
public interface IIdleCashPopUpProvider
{
    /// <summary>The popup is to open: a collection earned cash.</summary>
    Observable<Unit> OnTriggerPanelOpen { get; }

    /// <summary>After every collection, also one that opens nothing.</summary>
    Observable<Unit> OnIdleCashCollected { get; }

    /// <summary>The popup's advert reward was granted.</summary>
    Observable<Unit> OnAdRewardReceived { get; }
}
