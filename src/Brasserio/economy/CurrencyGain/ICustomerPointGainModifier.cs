/*
 * Credits earned customer points and floats the amount at a world position.
 */
using System.Numerics;

namespace Brasserio.Features.CurrencyGain;

public interface ICustomerPointGainModifier
{
    void GainCustomerPointAmount(double amount, Vector3 position);
}
