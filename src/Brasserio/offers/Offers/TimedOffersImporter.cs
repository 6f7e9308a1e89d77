/*
 * Serves the timed offers' durations from rows keyed by package id, and tells which packages are
 * timed offers or sweet deals.
 */
using Brasserio.Features.IapPackages;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.Offers.Data;

public sealed class TimedOffersImporter : ITimedOffersData
{
    private static readonly IapId[] SweetDeals = [IapId.Sweet_Deal_1, IapId.Sweet_Deal_2, IapId.Sweet_Deal_3];

    private readonly IapId[] _ids;
    private readonly Dictionary<IapId, TimedOffersEntity.Param> _rows = new(EnumEquality<IapId>.Instance);

    public TimedOffersImporter(TimedOffersEntity offers)
    {
        _ids = offers.Params.Select(o => (IapId)o.IapId).ToArray();
        // Add throws on a repeated package id, so a doubled row stops construction.
        foreach (var row in offers.Params) _rows.Add((IapId)row.IapId, row);
    }

    public IapId[] IapIds => _ids.ToArray();

    public bool IsTimedOffer(IapId id) => _ids.Contains(id);

    /// <summary>
    /// Goes by the fixed list, not the table: a sweet deal without a row is still one here, though
    /// IsTimedOffer says false.
    /// </summary>
    public bool IsSweetDealOffer(IapId id) => SweetDeals.Contains(id);

    public int GetDurationSeconds(IapId id) => _rows[id].DurationSeconds;
}
