using R3;

namespace Brasserio.Features.ComponentBoosts;

/// <summary>The deliveries that arrived and wait for the pop-up that claims them, first come first shown.</summary>
public interface IComponentBoostUpgradeDeliveryPopupProvider
{
    /// <summary>The delivery the pop-up shows, or null when none waits.</summary>
    IComponentBoostUpgradeModifier? Current { get; }

    bool HasClaimableQueued { get; }

    /// <summary>Enabled and something waits.</summary>
    bool CanShowPopUp();

    /// <summary>A delivery waits while the catalogue is open: the pop-up opens itself over it.</summary>
    Observable<Unit> OnOpenAsked { get; }

    /// <summary>A delivery waits: the pop-up queues itself once behind the other panels.</summary>
    Observable<Unit> OnQueueAsked { get; }
}
