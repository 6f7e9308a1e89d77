/*
 * Checks the settings in the constructor, so a bad table fails there with a message that names the
 * column, and CollectibleCashModel can use the numbers without checking them again. The properties
 * then pass the row through unchanged.
 */
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.CollectibleCash.Data;

/// <summary>Reads the cash jar's one row of settings; the same for every restaurant.</summary>
public sealed class CollectibleCashImporter : AbstractImporter, ICollectibleCashData
{
    private const string TableFile = nameof(CollectibleCashEntity) + ".json";

    private readonly CollectibleCashEntity.Param _row;

    public CollectibleCashImporter(CollectibleCashEntity table)
    {
        if (table.Params.Count == 0) throw new InvalidDataException($"{TableFile}: the table needs its one row of settings, and it is empty");
        // Only the first row counts; further rows are neither read nor checked.
        _row = table.Params[0];
        // A jar that ticks without pause, holds nothing or is worth less than nothing cannot be played.
        if (!(_row.StepIntervalSeconds > 0) || double.IsInfinity(_row.StepIntervalSeconds))
            throw new InvalidDataException($"{TableFile}: StepIntervalSeconds must be a positive number of seconds, not {_row.StepIntervalSeconds}");
        if (_row.MaxSteps < 1) throw new InvalidDataException($"{TableFile}: MaxSteps must be at least 1, not {_row.MaxSteps}");
        // The negated comparison also rejects NaN, which a plain test for less than zero would let
        // through. Zero is allowed, and MinStepAmount then sets the value of a step.
        if (!(_row.StepCashFactor >= 0) || double.IsInfinity(_row.StepCashFactor))
            throw new InvalidDataException($"{TableFile}: StepCashFactor must not be negative, not {_row.StepCashFactor}");
        if (!(_row.MinStepAmount >= 0) || double.IsInfinity(_row.MinStepAmount))
            throw new InvalidDataException($"{TableFile}: MinStepAmount must not be negative, not {_row.MinStepAmount}");
    }

    public double StepIntervalSeconds => _row.StepIntervalSeconds;
    /// <summary>
    /// A daily income of 10000 and a factor of 0.01 make a step worth 100 before boosts, unless
    /// MinStepAmount is higher.
    /// </summary>
    public double StepFactor => _row.StepCashFactor;
    public double MinStepAmount => _row.MinStepAmount;
    public double MaxSteps => _row.MaxSteps;
}
