using System.Numerics;
using Brasserio.Features.Currencies;

namespace Brasserio.Features.CurrencyGain;

/// <summary>The one way money earned in play is credited, with a floating amount where it was earned.</summary>
public interface ICurrencyGainModifier
{
    void GainCurrencyAmount(CurrencyType type, double amount, Vector3 position);
    void GainCurrencyAmount(CurrencyType type, double amount);
}
