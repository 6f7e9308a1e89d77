using System.Numerics;
using Brasserio.Engine.Ui;
using Brasserio.Features.AreaManagement;
using Brasserio.Features.Components;
using Brasserio.Features.Currencies;
using Brasserio.Features.GameCamera;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Rooms;
using Brasserio.Features.Transactions;
using Brasserio.Features.TutorialArrow;
using Brasserio.Features.Tutorials;
using R3;

namespace Brasserio.Tests.Tutorials.TutorialSteps;

/// <summary>A component whose level a test buys the way the game does: paid first, then the cost of the next level, then the level.</summary>
public sealed class PricedComponent
{
    private readonly ReactiveProperty<int> _level;
    private readonly ReactiveProperty<double> _cost;
    private readonly Func<int, double> _costAt;

    public PricedComponent(int level, Func<int, double> costAt, int maxLevel = 10)
    {
        _costAt = costAt;
        MaxLevel = maxLevel;
        _level = new(level);
        _cost = new(costAt(level));
        IsMax = new(level >= maxLevel);
        Component = Stub.Of<IUpgradeableComponentModifier>(("Level", _level), ("Cost", _cost), ("IsMaxLevel", IsMax),
            ("CurrencyType", CurrencyType.Cash));
    }

    public IUpgradeableComponentModifier Component { get; }
    public int MaxLevel { get; }
    /// <summary>
    /// Settable from outside, so a test can make the component maximal without a purchase.
    /// </summary>
    public ReactiveProperty<bool> IsMax { get; }
    public int Level => _level.Value;

    /// <summary>
    /// The level changes last, so whoever observes it already finds the new cost and maximum flag.
    /// With a cost of 100 times (level + 1), buying at level 2 with 300 in cash leaves 0, sets the
    /// cost to 400 and then the level to 3.
    /// </summary>
    public void Buy(FakeCurrency currency)
    {
        Assert.True(currency.Amount.CurrentValue >= _cost.Value, $"{currency.Amount.CurrentValue} does not pay for {_cost.Value}");
        currency.Spend(_cost.Value);
        _cost.Value = _costAt(_level.Value + 1);
        IsMax.Value = _level.Value + 1 >= MaxLevel;
        _level.Value++;
    }
}

public sealed class FakeCurrency(double amount) : ICurrencyModifier
{
    private readonly ReactiveProperty<double> _amount = new(amount);

    public List<double> Grants { get; } = new();
    public CurrencyType CurrencyType => CurrencyType.Cash;
    public ReadOnlyReactiveProperty<double> Amount => _amount;
    public bool CanAfford(double amount) => _amount.Value >= amount;

    public void Add(double amount)
    {
        Grants.Add(amount);
        _amount.Value += amount;
    }

    /// <summary>
    /// Leaves Grants alone, so that list holds only what was added and not what purchases took.
    /// </summary>
    public void Spend(double amount) => _amount.Value -= amount;
    public void AddWithTransactionSource(double amount, EconomyTransactionSource source) => throw new NotSupportedException();
    public bool TryDeduct(double amount, EconomyTransactionSource source, EconomyTransactionPayload? payload) => throw new NotSupportedException();
}

public sealed class FakeCamera
{
    public ReactiveProperty<bool> Moving { get; } = new(false);
    public List<Vector3> Focuses { get; } = new();

    /// <summary>
    /// Each read builds a new stub, but all of them share Moving and Focuses. The assertions inside
    /// FocusOn make a step fail that focuses without the offset or at another zoom.
    /// </summary>
    public IGameCameraModifier Camera => Stub.Of<IGameCameraModifier>(("IsMoving", Moving),
        ("FocusOn", (Action<Vector3, bool, CameraZoomLevel>)((target, useOffset, zoom) =>
        {
            Assert.True(useOffset);
            Assert.Equal(CameraZoomLevel.Focus, zoom);
            Focuses.Add(target);
        })));
}

public sealed class FakeAreaPanel
{
    public ReactiveProperty<bool> Open { get; } = new(false);
    public ReactiveProperty<AreaType> Area { get; } = new(AreaType.Dining);
    public IAreaManagementPanelProvider Provider => Stub.Of<IAreaManagementPanelProvider>(("IsOpen", Open), ("AreaType", Area));

    /// <summary>
    /// The area is set before the panel opens, so an observer of Open does not read the previous
    /// area.
    /// </summary>
    public void OpenAt(AreaType area)
    {
        Area.Value = area;
        Open.Value = true;
    }
}

/// <summary>Anchors that are plain nodes named after their location.</summary>
public sealed class NamedAnchors : ITutorialArrowResolver
{
    public UiNode GetAnchor(ArrowLocation arrowLocation) => new(arrowLocation.ToString());
    public UiNode GetAnchor(RestaurantId restaurantId, ArrowLocation arrowLocation) => new($"{restaurantId}.{arrowLocation}");
    public UiNode GetComponentAnchor(int componentId) => new("Component" + componentId);
    public void BringIntoView(UiNode anchor) { }
}
