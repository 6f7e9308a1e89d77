using Brasserio.Features.Durations.Persistence;
using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.IapPackages.Persistence;

/// <summary>Every timer change is written straight into its record; two records of one offer refuse to load.</summary>
public sealed class TimedOfferCollectionPersistence : RecordPersistence<IapPackageCollectionSavegame, TimedOfferCollectionPersistence>,
    ITimedOfferCollectionPersistence
{
    private readonly Dictionary<IapId, IDurationPersistence> _items = new();

    public TimedOfferCollectionPersistence(IapPackageCollectionSavegame savegame) : base(savegame)
    {
        foreach (var record in savegame.TimedOfferSavegames) _items.Add(record.IapId, new DurationPersistence(record.DurationSavegame));
    }

    public IDurationPersistence Item(IapId id) => _items[id];
}
