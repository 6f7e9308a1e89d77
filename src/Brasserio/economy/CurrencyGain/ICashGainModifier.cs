using System.Numerics;
using Brasserio.Features.Rooms;

namespace Brasserio.Features.CurrencyGain;

public interface ICashGainModifier
{
    void GainCashAmount(double amount);
    void GainCashAmount(double amount, Vector3 position);

    /// <summary>Credits a room's revenue and announces it on the revenue stream instead of floating it.</summary>
    void GainRevenueAmount(double amount, AreaType areaType);
}
