namespace Brasserio.Features.ComponentBoosts;

/// <summary>The deliveries that arrived and wait for the pop-up that claims them, first come first shown.</summary>
public interface IComponentBoostUpgradeDeliveryPopupProvider
{
    /// <summary>The delivery the pop-up shows, or null when none waits.</summary>
    IComponentBoostUpgradeModifier? Current { get; }

    bool HasClaimableQueued { get; }

    /// <summary>Enabled and something waits.</summary>
    bool CanShowPopUp();
}
