using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.Idle.Data;

/// <summary>The idle time limits, the idle factor by stars progress and the multiplication constants of the offline earnings.</summary>
public sealed class IdleImporter : AbstractImporter, IIdleTimeData, IIdleCashData, IIdleMultiplicationData
{
    private readonly IdleTimeEntity.Param _idleTime;

    // Highest stars first; rows with equal stars keep their table order (the sort is stable).
    private readonly IdleCashFactorsEntity.Param[] _factors;

    public IdleImporter(IdleTimeEntity idleTime, IdleCashFactorsEntity factors)
    {
        _idleTime = idleTime.Params.Count > 0 ? idleTime.Params[0] : throw new InvalidDataException($"{nameof(IdleTimeEntity)}: the table has no row.");
        _factors = factors.Params.OrderByDescending(r => r.Stars).ToArray();
        if (_factors.Length == 0) throw new InvalidDataException($"{nameof(IdleCashFactorsEntity)}: the table has no row.");
    }

    public double MinIdleSeconds => _idleTime.MinIdleSeconds;
    public double MaxIdleSeconds => _idleTime.MaxIdleSeconds;

    public int AdRewardMultiplyFactor => 2;
    public int GemPurchaseRewardMultiplyFactor => 3;
    public int MultipliedIdleCashGemCost => 60;

    public double GetIdleCashFactor(double stars)
    {
        foreach (var row in _factors)
            if (row.Stars <= stars) return row.Factor;
        // Below the lowest row: its factor, rather than no factor at all.
        return _factors[^1].Factor;
    }
}
