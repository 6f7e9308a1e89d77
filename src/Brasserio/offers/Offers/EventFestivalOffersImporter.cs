/*
 * Indexes the festival table by package id once, at construction, and answers every later question
 * from that index.
 */
using Brasserio.Features.IapPackages;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.Offers.Data;

public sealed class EventFestivalOffersImporter : IEventFestivalOffersData
{
    private readonly Dictionary<IapId, EventFestivalOffersEntity.Param> _rows = new(EnumEquality<IapId>.Instance);

    public EventFestivalOffersImporter(EventFestivalOffersEntity offers)
    {
        // Add throws on a repeated key, so the table may hold one row per package.
        foreach (var row in offers.Params) _rows.Add((IapId)row.IapId, row);
    }

    public IapId[] GetIapIds() => _rows.Keys.ToArray();

    public bool IsEventFestivalOffer(IapId id) => _rows.ContainsKey(id);

    /// <summary>
    /// Throws for an id outside the table, so callers need an id from GetIapIds or one that
    /// IsEventFestivalOffer accepts.
    /// </summary>
    public int GetMaxAmount(IapId id) => _rows[id].MaxAmount;
}
