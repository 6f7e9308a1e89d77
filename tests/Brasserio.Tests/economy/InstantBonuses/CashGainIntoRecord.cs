/*
 * Runs gains through a real CashModel over the record passed in, so a test can read the credited
 * total from that record; position and area type do not affect the amount.
 */
using Brasserio.Tests.Support;
using System.Numerics;
using Brasserio.Features.Currencies;
using Brasserio.Features.Currencies.Persistence;
using Brasserio.Features.CurrencyGain;
using Brasserio.Features.Rooms;

namespace Brasserio.Tests.Economy.InstantBonuses;

/// <summary>Credits every gain straight to a cash record.</summary>
public sealed class CashGainIntoRecord(CurrencySavegame record) : ICashGainModifier
{
    private readonly CashModel _cash = new(new CashPersistence(record), new RecordingLogger());

    public void GainCashAmount(double amount) => _cash.Add(amount);
    public void GainCashAmount(double amount, Vector3 position) => _cash.Add(amount);
    public void GainRevenueAmount(double amount, AreaType areaType) => _cash.Add(amount);
}
