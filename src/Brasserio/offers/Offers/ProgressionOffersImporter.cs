/*
 * Serves the progression offers from two structures its constructor fills from the table: the
 * package ids in table order, and each row keyed by its id for the lookups.
 */
using Brasserio.Features.IapPackages;
using Brasserio.Features.Restaurants;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.Offers.Data;

public sealed class ProgressionOffersImporter : IProgressionOffersData
{
    private readonly IapId[] _ids;
    private readonly Dictionary<IapId, ProgressionOffersEntity.Param> _rows = new(EnumEquality<IapId>.Instance);

    public ProgressionOffersImporter(ProgressionOffersEntity offers)
    {
        _ids = offers.Params.Select(o => (IapId)o.IapId).ToArray();
        // Add throws on a repeated package id, so a doubled row stops construction.
        foreach (var row in offers.Params) _rows.Add((IapId)row.IapId, row);
    }

    public IapId[] IapIds => _ids.ToArray();

    public bool IsProgressionOffer(IapId id) => _ids.Contains(id);

    /// <summary>
    /// An id without a row throws KeyNotFoundException; IsProgressionOffer tells beforehand.
    /// </summary>
    public RestaurantId GetRestaurantId(IapId id) => (RestaurantId)_rows[id].RestaurantId;

    public int GetRequiredStars(IapId id) => _rows[id].RequiredStars;

    public int GetDurationSeconds(IapId id) => _rows[id].DurationSeconds;
}
