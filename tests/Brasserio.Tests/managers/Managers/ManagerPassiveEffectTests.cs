using Brasserio.Features.Managers;

namespace Brasserio.Tests.Managers.Managers;

/// <summary>Over the sample tables: the salary passive unlocks at promotion 2, whose levels are 4 to 6 (effect levels 0 to 2).</summary>
public sealed class ManagerPassiveEffectTests : IDisposable
{
    private const ManagerId Peter = ManagerId.PreparedPeter;
    private readonly ManagerAbilitiesRig _rig = new();

    public void Dispose() => _rig.Dispose();

    private ManagerPassiveEffectModel Salary => (ManagerPassiveEffectModel)_rig[Peter].GetEffect(ManagerPassiveEffect.SalaryCostRoom);

    [Theory]
    [InlineData(4, 1, false, 0, 1.0, 1.05)]
    [InlineData(4, 2, true, 1, 1.05, 1.10)] // promoted at the range's first level: one step already
    [InlineData(5, 2, true, 1, 1.05, 1.10)]
    [InlineData(6, 2, true, 2, 1.10, 1.10)] // top of the range: the next factor is the factor
    [InlineData(1, 1, false, 0, 1.0, 1.05)]
    public void The_effect_level_follows_the_manager_level_inside_the_unlocking_promotion(int level, int promotion, bool unlocked,
        int effectLevel, double factor, double nextFactor)
    {
        _rig.SetLevel(Peter, level);
        _rig.SetPromotion(Peter, promotion);

        Assert.Equal(2, Salary.Promotion);
        Assert.Equal(2, Salary.MaxLevel);
        Assert.Equal((unlocked, effectLevel), (Salary.IsUnlocked, Salary.EffectLevel));
        Assert.Equal(factor, Salary.Factor.CurrentValue, 10);
        Assert.Equal(nextFactor, Salary.NextFactor, 10);
    }

    [Fact]
    public void Each_manager_has_its_passives_in_the_datas_order_and_asking_for_another_fails()
    {
        Assert.Equal(new[] { ManagerPassiveEffect.IncomeRoom, ManagerPassiveEffect.SalaryCostRoom },
            _rig.PassiveEffects[Peter].Select(p => p.Effect));
        Assert.Same(_rig.PassiveEffects[Peter][0], _rig[Peter].GetEffect(ManagerPassiveEffect.IncomeRoom));
        Assert.Throws<KeyNotFoundException>(() => _rig[Peter].GetEffect(ManagerPassiveEffect.PowerCostRoom));
    }
}
