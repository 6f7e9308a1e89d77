using Brasserio.Features.GameItems.Persistence;
using Brasserio.Features.PermanentIncomeBoost.Data;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.PermanentIncomeBoost;

/// <summary>An income boost item over its savegame record: a bought boost is an amount above 0.</summary>
public sealed class IncomeBoostGameItemModel : AbstractDisposableFeature, IIncomeBoostGameItemModifier
{
    private readonly GameItemSavegame _savegame;
    private readonly ReactiveProperty<double> _amount;
    private readonly ReactiveProperty<bool> _isEnabled = new(true);

    public IncomeBoostGameItemModel(GameItemSavegame savegame, IPermanentIncomeBoostData data)
    {
        _savegame = savegame;
        BoostType = (PermanentIncomeBoostType)savegame.SubType;
        Factor = data.GetFactor(BoostType);
        _amount = new ReactiveProperty<double>(savegame.Amount).AddTo(Disposer);
        _isEnabled.AddTo(Disposer);
        HasAny = _amount.Select(a => a > 0).ToReadOnlyReactiveProperty(savegame.Amount > 0).AddTo(Disposer);
        EffectiveHasAny = HasAny.CombineLatest(_isEnabled, (has, enabled) => has && enabled)
            .ToReadOnlyReactiveProperty(HasAny.CurrentValue).AddTo(Disposer);
        CurrentFactor = EffectiveHasAny.Select(owned => owned ? Factor : 1)
            .ToReadOnlyReactiveProperty(EffectiveHasAny.CurrentValue ? Factor : 1).AddTo(Disposer);
    }

    public double Factor { get; }
    public PermanentIncomeBoostType BoostType { get; }
    public ReadOnlyReactiveProperty<double> CurrentFactor { get; }
    public ReadOnlyReactiveProperty<bool> HasAny { get; }
    public ReadOnlyReactiveProperty<bool> IsEnabled => _isEnabled;
    public ReadOnlyReactiveProperty<bool> EffectiveHasAny { get; }

    public void AddAmount(double amount)
    {
        _savegame.Amount += amount;
        _amount.Value = _savegame.Amount;
    }

    public void SetIsEnabled(bool value) => _isEnabled.Value = value;
}
