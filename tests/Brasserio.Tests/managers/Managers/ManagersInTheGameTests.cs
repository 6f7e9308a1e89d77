using Brasserio.Engine.Scenes;
using Brasserio.Features.Boosts;
using Brasserio.Features.Managers;
using Brasserio.Features.Rooms;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Managers.Managers;

/// <summary>The managers as the booted game wires them. The kitchen's own income model is not built yet, so its income
/// is read as the room's income boosts give it: a base of 100 boosted by what the resolver hands the kitchen.</summary>
public sealed class ManagersInTheGameTests
{
    [Fact]
    public void Assigning_a_manager_to_the_kitchen_raises_the_kitchens_income_at_once()
    {
        using var boot = new BootedGame();
        boot.RunUntilInGame();
        var game = boot.GameScope;
        var peter = game.Resolve<IManagerCollectionProvider>()[ManagerId.PreparedPeter];
        peter.GameItem.AddAmount(1); // the first copy: level 1, and the income passive of promotion 1
        using var kitchenIncome = new BoostableValue(100, game.Resolve<IBoostResolver>().Get(AreaType.Kitchen, BoostEffectType.Income));
        using var diningIncome = new BoostableValue(100, game.Resolve<IBoostResolver>().Get(AreaType.Dining, BoostEffectType.Income));
        var before = kitchenIncome.TotalValue.CurrentValue;

        game.Resolve<IManagerAssignmentCollectionModifier>().Assign(ManagerId.PreparedPeter, AreaType.Kitchen);

        Assert.True(peter.IsAssigned.CurrentValue);
        Assert.Equal(before * peter.GetEffect(ManagerPassiveEffect.IncomeRoom).Factor.CurrentValue, kitchenIncome.TotalValue.CurrentValue, 6);
        Assert.True(kitchenIncome.TotalValue.CurrentValue > before);
        Assert.Equal(before, diningIncome.TotalValue.CurrentValue, 6);
    }
}
