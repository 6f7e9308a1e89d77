using Brasserio.Features.Currencies;
using Brasserio.Features.Tables;
using Brasserio.Features.TutorialArrow;
using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Steps;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.OptionalTutorials;

/// <summary>
/// Points at the small table's item of the build list until a table, of any kind, is bought; a player short of its
/// price gets the whole price. One who has the two small tables already is done at once and gets nothing.
/// </summary>
public sealed class BuildTableVariantTutorialStep : AbstractTutorialStep
{
    private readonly ITutorialArrowModifier _tutorialArrowModifier;
    private readonly ITutorialArrowResolver _tutorialArrowResolver;
    private readonly ITablesUnlockProvider _tablesUnlockProvider;
    private readonly ICurrencyModifier _currencyModifier;

    public BuildTableVariantTutorialStep(int stepIndex, ITutorialArrowModifier tutorialArrowModifier, ITutorialArrowResolver tutorialArrowResolver,
        ITablesUnlockProvider tablesUnlockProvider, ICurrencyCollectionProvider currencies) : base(stepIndex)
    {
        _tutorialArrowModifier = tutorialArrowModifier;
        _tutorialArrowResolver = tutorialArrowResolver;
        _tablesUnlockProvider = tablesUnlockProvider;
        _currencyModifier = currencies.Item(CurrencyType.Cash);
    }

    public override void Start()
    {
        _tutorialArrowModifier.ShowAt(_tutorialArrowResolver, ArrowLocation.UnlockTableSmall, ArrowSize.Wide);
        // Done already: neither a grant nor a second report at the next purchase.
        if (IsCompleted())
        {
            Complete();
            return;
        }
        var cost = _tablesUnlockProvider.Costs.GetValueOrDefault(BuildTableVariantTutorialModel.Table);
        if (cost > _currencyModifier.Amount.CurrentValue) _currencyModifier.Add(cost);
        Listen(_tablesUnlockProvider.OnTableUnlocked.Subscribe(this, static (_, step) => step.Complete()));
    }

    public bool IsCompleted() => BuildTableVariantTutorialModel.HasTargetTables(_tablesUnlockProvider);

    public sealed class Factory(ILifetimeScope scope) : TutorialStepFactory<BuildTableVariantTutorialStep>(scope)
    {
        public BuildTableVariantTutorialStep Create(int stepIndex) => Make(stepIndex);
    }
}
