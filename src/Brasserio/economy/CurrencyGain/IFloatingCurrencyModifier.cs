using System.Numerics;
using Brasserio.Features.Currencies;

namespace Brasserio.Features.CurrencyGain;

public interface IFloatingCurrencyModifier
{
    /// <summary>Floats the amount up from a point of the world.</summary>
    void ShowAmountAt(CurrencyType type, double amount, Vector3 position);
}
