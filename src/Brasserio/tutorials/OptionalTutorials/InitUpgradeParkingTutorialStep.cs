using Brasserio.Features.Components;
using Brasserio.Features.Rooms;
using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Steps;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.OptionalTutorials;

/// <summary>
/// Follows the power tutorial and waits, without skipping, until the parking's upgrade is affordable; the chain behind
/// it waits too. A lot still for sale has no upgrade to buy and no button to open it by, so it waits for the purchase as well.
/// </summary>
public sealed class InitUpgradeParkingTutorialStep(int stepIndex, OptionalTutorialServices services, IRoomCollectionProvider rooms)
    : AbstractInitOptionalTutorialStep(stepIndex, TutorialId.UpgradePowerTutorial, services)
{
    private readonly IRoomProvider _parking = rooms[AreaType.Parking];
    private readonly IUpgradeableComponentProvider _componentProvider = rooms.GetComponentProvider(AreaType.Parking, UpgradeParkingTutorialModel.ComponentId);

    protected override IEnumerable<Observable<Unit>> ExtraTriggers() =>
        [_componentProvider.Level.AsUnitObservable(), _componentProvider.CanAfford.AsUnitObservable(), _parking.IsUnlocked.AsUnitObservable()];

    protected override bool CanContinue() => _componentProvider.Level.CurrentValue < UpgradeParkingTutorialModel.TargetLevel;

    protected override bool CanStart() => _componentProvider.CanAfford.CurrentValue && _parking.IsUnlocked.CurrentValue;

    public new sealed class Factory(ILifetimeScope scope) : TutorialStepFactory<InitUpgradeParkingTutorialStep>(scope)
    {
        public InitUpgradeParkingTutorialStep Create(int stepIndex) => Make(stepIndex);
    }
}
