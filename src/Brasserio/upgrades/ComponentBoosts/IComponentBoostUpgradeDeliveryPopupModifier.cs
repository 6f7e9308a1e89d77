using Brasserio.Features.GameItems;

namespace Brasserio.Features.ComponentBoosts;

public interface IComponentBoostUpgradeDeliveryPopupModifier : IComponentBoostUpgradeDeliveryPopupProvider, ITogglableFeature
{
    /// <summary>Takes the first waiting delivery off the queue and claims it; nothing when none waits.</summary>
    void TryClaimCurrent();

    /// <summary>Shows the pop-up over the catalogue when that is open, else queues it once behind the other panels.</summary>
    void TryShowPopUp();
}
