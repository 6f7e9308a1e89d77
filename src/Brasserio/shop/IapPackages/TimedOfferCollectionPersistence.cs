using Brasserio.Features.Durations.Persistence;
using Brasserio.Features.Offers.Persistence;
using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.IapPackages.Persistence;

/// <summary>Every timer change is written straight into its record; two records of one offer refuse to load.</summary>
public sealed class TimedOfferCollectionPersistence : RecordPersistence<IapPackageCollectionSavegame, TimedOfferCollectionPersistence>,
    ITimedOfferCollectionPersistence
{
    private readonly Dictionary<IapId, IDurationPersistence> _items = new(EnumEquality<IapId>.Instance);

    public TimedOfferCollectionPersistence(IapPackageCollectionSavegame savegame) : this(savegame, [])
    {
    }

    /// <summary>An offer the tables gained after the savegame was written gets a never-started record, as a new savegame would.</summary>
    public TimedOfferCollectionPersistence(IapPackageCollectionSavegame savegame, Offers.Data.ITimedOffersData timed, Offers.Data.IProgressionOffersData progression)
        : this(savegame, timed.IapIds.Concat(progression.IapIds))
    {
    }

    private TimedOfferCollectionPersistence(IapPackageCollectionSavegame savegame, IEnumerable<IapId> offers) : base(savegame)
    {
        foreach (var record in savegame.TimedOfferSavegames) _items.Add(record.IapId, new DurationPersistence(record.DurationSavegame));
        foreach (var id in offers.Where(id => !_items.ContainsKey(id)))
        {
            var record = new TimedOfferSavegame { IapId = id };
            savegame.TimedOfferSavegames.Add(record);
            _items.Add(id, new DurationPersistence(record.DurationSavegame));
        }
    }

    public IDurationPersistence Item(IapId id) => _items[id];
}
