/*
 * Gives the player the cash for a table component's next upgrade. The constructor resolves the
 * component from table type, index and component id; Start grants what is short and completes at
 * once, with nothing to listen for.
 */
using Brasserio.Features.Components;
using Brasserio.Features.Currencies;
using Brasserio.Features.Tables;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Tutorials.Steps;

/// <summary>Makes a table component's next upgrade affordable.</summary>
public sealed class GiveTableUpgradeCashTutorialStep : AbstractTutorialStep
{
    private readonly ICurrencyCollectionProvider _currencies;
    private readonly IUpgradeableComponentProvider _component;

    public GiveTableUpgradeCashTutorialStep(int stepIndex, TableType table, int index, int componentId, ITableCollectionProvider tables,
        ICurrencyCollectionProvider currencies) : base(stepIndex)
    {
        _currencies = currencies;
        // The lookup runs at creation, so the table and its component must exist by then; the
        // component is kept, while its shortfall is left to Start.
        _component = new TutorialTable(tables, table, index).Table.UpgradeableComponents[componentId];
    }

    public override void Start()
    {
        // The grant comes before Complete, so a step started by the report can already rely on the
        // cash.
        _currencies.GrantShortfall(_component);
        Complete();
    }

    public sealed class Factory(ILifetimeScope scope) : TutorialStepFactory<GiveTableUpgradeCashTutorialStep>(scope)
    {
        public GiveTableUpgradeCashTutorialStep Create(int stepIndex, TableType table, int index, int componentId) =>
            Make(stepIndex, table, index, componentId);
    }
}
