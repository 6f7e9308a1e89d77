/*
 * Checks which currency pays for a manager chest and what a purchase takes and gives. The
 * constructor joins the two chest packages, the rig's currencies and a feedback that opens the
 * bought chest, then starts the model over them. Tests fund the currencies, read the model's
 * forecast, call PurchaseManager and compare the balances. Points are preferred whenever they
 * reach the price, however many gems there are.
 */
using Brasserio.Features.Currencies;
using Brasserio.Features.GameItems;
using Brasserio.Features.IgpPackages;
using Brasserio.Features.IgpPackages.Data;
using Brasserio.Features.Managers;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Device;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Managers.Managers;

/// <summary>A chest costs 120 gems or 10 manager points; buying one opens it into a manager at once.</summary>
public sealed class ManagersOverviewModelTests : IDisposable
{
    private readonly ManagerRig _rig = new();
    private readonly ManagersOverviewModel _model;
    private readonly Disposer _disposer = new(null, DisposerType.Game);

    public ManagersOverviewModelTests()
    {
        // One lazy processor serves both the opening of chests and the packages, so all grants go
        // into the rig's items.
        var processor = new Lazy<IGameItemProcessorFacade>(new GrantingProcessor(_rig.Economy.Items));
        // The random generator has a fixed seed, which makes the manager drawn from a chest the
        // same on each run.
        var chests = new ManagerChestConsumptionModel(new ManagerChestDistributionModel(ManagerSamples.Roll(1, 1, 1), ManagerSamples.Managers(),
            new RandomNumberService(new Random(1))), processor, _rig.Economy.Items);
        var packages = ManagerChestPackages.Collection(_rig.Currencies, _rig.Economy.PayloadFactory, processor, new OpeningIgpFeedback(chests));
        _model = new ManagersOverviewModel(packages, _rig.Currencies);
        // The disposer is handed over before Initialize runs.
        _model.Inject(_disposer);
        _model.Initialize();
    }

    public void Dispose()
    {
        // The model's disposer ends before the rig whose currencies the model works on.
        _disposer.Dispose();
        _rig.Dispose();
    }

    private ICurrencyModifier Points => _rig.Currencies.Modifiers[CurrencyType.ManagerPoints];
    /// <summary>
    /// Sums copies over all managers, so one opened chest counts as 1 whichever manager it gave.
    /// </summary>
    private double Recruited => _rig.Items.All.Sum(m => m.Amount.CurrentValue);

    [Theory]
    [InlineData(0, 0, CurrencyType.Gems, false)]
    [InlineData(0, 120, CurrencyType.Gems, true)]
    [InlineData(9, 0, CurrencyType.Gems, false)] // a few points do not force a purchase that cannot succeed
    [InlineData(9, 120, CurrencyType.Gems, true)]
    [InlineData(10, 0, CurrencyType.ManagerPoints, true)]
    [InlineData(25, 500, CurrencyType.ManagerPoints, true)]
    public void The_chest_is_paid_in_manager_points_only_while_they_cover_it(double points, double gems, CurrencyType currency, bool canPurchase)
    {
        Points.Add(points);
        _rig.Economy.Gems.Add(gems);

        // The forecast is read before buying, since the purchase itself can change the currency,
        // and the result of PurchaseManager must then agree with it.
        Assert.Equal((currency, canPurchase), (_model.CurrencyType.CurrentValue, _model.CanPurchase.CurrentValue));
        Assert.Equal(gems >= 120, _model.CanAffordGemsCost.CurrentValue);
        Assert.Equal(canPurchase, _model.PurchaseManager());
        Assert.Equal(canPurchase ? 1 : 0, Recruited);
        Assert.Equal(points >= 10 ? points - 10 : points, Points.Amount.CurrentValue);
        // Gems fall only when points do not cover the chest. With 9 points and 120 gems, 9 points
        // and 0 gems remain; with 25 and 500, 15 points and all 500 gems remain.
        Assert.Equal(points < 10 && canPurchase ? gems - 120 : gems, _rig.Economy.Gems.Amount.CurrentValue);
        // No chest stays in stock, because the purchase opens it straight away.
        Assert.Equal(0, _rig.Chests.Amount.CurrentValue);
    }

    [Fact]
    public void Spending_the_points_below_the_price_switches_the_next_chest_to_gems()
    {
        // 12 points pay for one chest and leave 2. The next would need 120 gems, so with 100 it is
        // refused and both balances stay as they were.
        Points.Add(12);
        _rig.Economy.Gems.Add(100);
        Assert.True(_model.PurchaseManager());

        Assert.Equal(CurrencyType.Gems, _model.CurrencyType.CurrentValue);
        Assert.False(_model.CanPurchase.CurrentValue);
        Assert.False(_model.PurchaseManager());
        Assert.Equal((2d, 100d), (Points.Amount.CurrentValue, _rig.Economy.Gems.Amount.CurrentValue));
    }

    [Fact]
    public void The_costs_are_the_two_chest_packages_prices()
    {
        Assert.Equal((120d, 10d), (_model.GemsCost, _model.ManagerPointsCost));
    }
}
