/*
 * Stores one drop weight per rarity and their total, both worked out once in the constructor.
 */
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;
using static Brasserio.Features.Managers.Data.ManagerDataLookup;

namespace Brasserio.Features.Managers.Data;

/// <summary>How likely each rarity is in a manager chest.</summary>
public sealed class ManagerRollImporter : AbstractImporter, IManagerRollData
{
    private const string Table = nameof(ManagerRollDropWeightsEntity);
    private readonly Dictionary<ManagerRarity, double> _weights = new(EnumEquality<ManagerRarity>.Instance);
    private readonly double _sum;

    public ManagerRollImporter(ManagerRollDropWeightsEntity weights)
    {
        foreach (var row in weights.Params) AddUnique(_weights, (ManagerRarity)row.ManagerRarity, row.Weight, Table);
        // Weights are relative and need not add up to 1 or 100: rows of 70, 25 and 5 give 100,
        // while 7, 2 and 1 give 10.
        _sum = weights.Params.Sum(row => row.Weight);
    }

    public double GetDropWeight(ManagerRarity rarity) => Get(_weights, rarity, Table);
    public double GetSumOfWeights() => _sum;
}
