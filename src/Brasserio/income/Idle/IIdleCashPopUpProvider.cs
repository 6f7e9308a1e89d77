using R3;

namespace Brasserio.Features.Idle;

/// <summary>The offline-earnings popup's moments.</summary>
public interface IIdleCashPopUpProvider
{
    /// <summary>The player collected the offline earnings.</summary>
    Observable<Unit> OnIdleCashCollected { get; }

    /// <summary>The popup's advert reward was granted.</summary>
    Observable<Unit> OnAdRewardReceived { get; }
}
