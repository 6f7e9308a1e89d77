using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.StartGameTutorial;
using Brasserio.Features.Tables;
using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Steps;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.OptionalTutorials;

/// <summary>
/// Follows the parking tutorial once a table can be bought; a player with two small tables already skips it and still
/// gets the boosts and marketing.
/// </summary>
public sealed class InitBuildTableVariantTutorialStep(int stepIndex, OptionalTutorialServices services, ITablesUnlockProvider tablesUnlockProvider,
    IFeatureUnlockCollectionProvider featureUnlockCollectionProvider) : AbstractInitOptionalTutorialStep(stepIndex, TutorialId.UpgradeParkingTutorial, services)
{
    protected override IEnumerable<Observable<Unit>> ExtraTriggers() =>
        [tablesUnlockProvider.CanUnlock.AsUnitObservable(), tablesUnlockProvider.OnAnyTableLockedStateChanged];

    protected override bool CanContinue() => !BuildTableVariantTutorialModel.HasTargetTables(tablesUnlockProvider);

    protected override bool CanStart() => tablesUnlockProvider.CanUnlock.CurrentValue;

    protected override void UnlockAtSkip() => featureUnlockCollectionProvider.UnlockAll(OptionalTutorialFeatureUnlocks.AtTheTableTutorial);

    public new sealed class Factory(ILifetimeScope scope) : TutorialStepFactory<InitBuildTableVariantTutorialStep>(scope)
    {
        public InitBuildTableVariantTutorialStep Create(int stepIndex) => Make(stepIndex);
    }
}
