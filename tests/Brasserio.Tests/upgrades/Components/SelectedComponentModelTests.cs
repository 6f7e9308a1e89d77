/*
 * Checks the model that presents the selected component's level, effect and next purchase. The
 * tests build a kitchen component on made-up data, select it, and run a frame by hand through
 * `Frame`. The level and effect follow the component at once, while the figures of the next
 * purchase are worked out in the frame, so a test must run one before reading them.
 */
using Brasserio.Engine;
using Brasserio.Features.Components;
using Brasserio.Features.Currencies;
using Brasserio.Features.Rooms;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Disposers;
using R3;
using static Brasserio.Tests.Upgrades.Components.ComponentFixture;

namespace Brasserio.Tests.Upgrades.Components;

public sealed class SelectedComponentModelTests : IDisposable
{
    // Levels 0 to 5 at 10 a level step (level n costs 10n), values 1 to 6, power 0 to 5.
    private static FakeData FiveLevels() => new FakeData().Add(1, 0, 10, 20, 30, 40, 50).Add(2, 0, 1, 1);

    /// <summary>
    /// The cash covers all five levels, 150 together, so the purchases here are limited by the mode
    /// and the levels left.
    /// </summary>
    private readonly ComponentFixture _f = new(cash: 1000);
    private readonly FrameDispatcher _dispatcher = new();
    private readonly Disposer _disposer = new(null, DisposerType.Game);
    private readonly SelectedComponentModel _selected;
    private long _frame;

    public SelectedComponentModelTests() => _selected = new SelectedComponentModel.Factory(_dispatcher, _disposer).Create(_f.Mode);

    public void Dispose()
    {
        _disposer.Dispose();
        _f.Dispose();
    }

    /// <summary>
    /// The figures that are renewed together in a frame, gathered so that a test can compare them
    /// in one go.
    /// </summary>
    private (int NextLevel, double Cost, int PowerCost, double Increase) NextPurchase =>
        (_selected.NextLevel.CurrentValue, _selected.Cost.CurrentValue, _selected.PowerCost.CurrentValue, _selected.EffectValueIncrease.CurrentValue);

    [Fact]
    public void With_nothing_selected_the_fixed_members_read_their_defaults()
    {
        Assert.Equal((1, AreaType.Bathroom, false, CurrencyType.Cash, false),
            (_selected.ComponentId, _selected.AreaId, _selected.IsPremium, _selected.CurrencyType, _selected.RequiresPower));
    }

    [Theory]
    [InlineData(1, 2, 3, 30, 1, 1)]      // one level: 30, one more power, value 3 → 4
    [InlineData(10, 2, 5, 120, 3, 3)]    // the three levels left: 30 + 40 + 50
    [InlineData(-1, 0, 5, 150, 5, 5)]    // as many as the cash buys: all five
    [InlineData(10, 5, 5, 0, 0, 0)]      // at the maximum nothing is bought
    public void The_next_purchase_follows_the_mode_once_the_frame_ends(int mode, int level, int nextLevel, double cost, int powerCost, double increase)
    {
        // A positive mode is a wanted number of levels, cut to those left: 10 at level 2 of 5
        // gives three. The mode -1 buys as many as the cash allows.
        _f.Mode.SetUpgradeLevels(mode);
        var component = _f.Kitchen(FiveLevels(), level: level);

        _selected.SetComponent(component);
        Frame();

        Assert.Equal((nextLevel, cost, powerCost, increase), NextPurchase);
        Assert.Equal((level, level == 5), (_selected.Level.CurrentValue, _selected.IsMaxLevel.CurrentValue));
    }

    [Fact]
    public void Cycling_the_mode_reprices_within_the_frame_and_not_before_its_end()
    {
        var component = _f.Kitchen(FiveLevels(), level: 2);
        _selected.SetComponent(component);
        Frame();

        _f.Mode.CycleUpgradeLevels();
        // Still the price of one level, 30, although the mode has already changed.
        Assert.Equal((3, 30.0, 1, 1.0), NextPurchase);
        Frame();

        // The next mode reaches at least the three levels left, so the price becomes 30 + 40 + 50.
        Assert.Equal((5, 120.0, 3, 3.0), NextPurchase);
    }

    [Fact]
    public void A_purchase_moves_the_figures_on_to_the_next_one()
    {
        var component = _f.Kitchen(FiveLevels(), level: 2);
        _selected.SetComponent(component);
        Frame();

        Assert.True(component.TryUpgrade());
        // Level and effect have moved on before any frame; only the next purchase waits for one.
        Assert.Equal(3, _selected.Level.CurrentValue);
        Assert.Equal(4.0, _selected.EffectValue.CurrentValue);
        Frame();

        Assert.Equal((4, 40.0, 1, 1.0), NextPurchase);
    }

    [Fact]
    public void Selecting_nothing_keeps_the_last_figures_on_show_and_drops_the_old_component()
    {
        var component = _f.Kitchen(FiveLevels(), level: 2);
        _selected.SetComponent(component);
        Frame();
        var updates = 0;
        // Subscribes after the first selection has settled, so only what follows is counted.
        using var _ = _selected.OnSourceUpdated.Subscribe(_ => updates++);

        _selected.SetComponent(null);
        // The dropped component still levels up, but this must neither raise a second update nor
        // reach the figures on show.
        component.TryUpgrade();
        Frame();

        Assert.Equal(1, updates);
        // The fixed members fall back to their defaults, while level, effect and price keep their
        // last values.
        Assert.Equal(AreaType.Bathroom, _selected.AreaId);
        Assert.Equal((2, 3.0), (_selected.Level.CurrentValue, _selected.EffectValue.CurrentValue));
        Assert.Equal((3, 30.0, 1, 1.0), NextPurchase);
    }

    [Fact]
    public void Another_component_takes_over_every_figure()
    {
        var first = _f.Kitchen(FiveLevels(), level: 2);
        // The second component has its own cheaper levels, at 1 each, so figures left over from
        // the first would stand out.
        var second = _f.Kitchen(FiveLevels(), id: 2, level: 0);
        _selected.SetComponent(first);
        Frame();

        _selected.SetComponent(second);
        // A purchase on the component that was just replaced must not find its way into the new
        // figures.
        first.TryUpgrade();
        Frame();

        Assert.Equal(2, _selected.ComponentId);
        Assert.Equal((0, 1.0), (_selected.Level.CurrentValue, _selected.EffectValue.CurrentValue));
        Assert.Equal((1, 1.0, 1, 1.0), NextPurchase);
    }

    /// <summary>
    /// Runs both phases of one frame, with time advancing by a sixtieth of a second per call.
    /// </summary>
    private void Frame()
    {
        _frame++;
        var time = new FrameTime(1 / 60.0, _frame / 60.0, _frame);
        _dispatcher.RunUpdate(time);
        _dispatcher.RunLateUpdate(time);
    }
}
