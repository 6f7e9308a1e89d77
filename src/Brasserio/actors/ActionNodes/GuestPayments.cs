using System.Numerics;
using Brasserio.Features.Currencies;
using Brasserio.Features.CurrencyGain;
using Brasserio.Features.Interactions;
using Brasserio.Features.Kitchen;
using Brasserio.Features.Managers;
using Brasserio.Features.Profilers;

namespace Brasserio.Features.ActionNodes;

/// <summary>
/// Pays guests' cash and counts the guests that paid. The kitchen's income is paid twice, the second one unit
/// higher, while a double-dining-cash ability runs; the managers with that ability are those of the collection when
/// this is made, later ones are not seen.
/// </summary>
public sealed class GuestPayments : IGuestPayments
{
    private readonly ICurrencyGainModifier _currencyGain;
    private readonly IProductivityProfileEventBus _productivity;
    private readonly IManagerActiveEffectProvider[] _doubleDiningCash;

    public GuestPayments(ICurrencyGainModifier currencyGain, IProductivityProfileEventBus productivity, IManagerCollectionProvider managers)
    {
        _currencyGain = currencyGain;
        _productivity = productivity;
        _doubleDiningCash = managers.All.Select(m => m.ActiveEffect)
            .Where(e => e.Effect == ManagerActiveEffect.DoubleDiningCash).ToArray<IManagerActiveEffectProvider>();
    }

    public void Pay(IEarnCashInteraction paidAt, double amount, Vector3 position)
    {
        _currencyGain.GainCurrencyAmount(CurrencyType.Cash, amount, position);
        if (paidAt is IKitchenProvider && IsAnyActive())
            _currencyGain.GainCurrencyAmount(CurrencyType.Cash, amount, position + Vector3.UnitY);
    }

    public void Paid(IEarnCashInteraction paidAt) => _productivity.Publish(new EarnCashProductivityEvent(paidAt));

    private bool IsAnyActive()
    {
        foreach (var effect in _doubleDiningCash)
            if (effect.IsActive.CurrentValue) return true;
        return false;
    }
}
