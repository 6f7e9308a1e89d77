/*
 * Gives the player the cash for a room component's next upgrade and completes in the same call,
 * waiting for no input.
 */
using Brasserio.Features.Components;
using Brasserio.Features.Currencies;
using Brasserio.Features.Rooms;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Tutorials.Steps;

/// <summary>Makes a room component's next upgrade affordable.</summary>
public sealed class GiveAreaUpgradeCashTutorialStep(int stepIndex, AreaType areaType, int componentId, IRoomCollectionProvider rooms,
    ICurrencyCollectionProvider currencies) : AbstractTutorialStep(stepIndex)
{
    /// <summary>
    /// Looked up while the step is constructed, so the room and component must be available when
    /// the factory creates it, not just when it starts.
    /// </summary>
    private readonly IUpgradeableComponentProvider _component = rooms.GetComponentProvider(areaType, componentId);

    public override void Start()
    {
        // Granted before the report, so whatever follows the step finds the cash in place.
        currencies.GrantShortfall(_component);
        Complete();
    }

    public sealed class Factory(ILifetimeScope scope) : TutorialStepFactory<GiveAreaUpgradeCashTutorialStep>(scope)
    {
        public GiveAreaUpgradeCashTutorialStep Create(int stepIndex, AreaType areaType, int componentId) => Make(stepIndex, areaType, componentId);
    }
}
