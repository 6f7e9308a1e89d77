using Brasserio.Engine;
using Brasserio.Features.EventSeasons;
using Brasserio.Features.EventSeasons.Persistence;
using Brasserio.Tests.Support;
using Brasserio.Services.Time;
using R3;

namespace Brasserio.Tests.Events.EventSeasons;

/// <summary>A season collection over one stored season of the given id, for features that only read the season.</summary>
public sealed class StoredSeason(int id) : IEventSeasonCollectionModel
{
    public IEventSeasonMetaModel MetaModel { get; } = new EventSeasonMetaModel(new EventSeasonMetaPersistence(new EventSeasonMetaSavegame { Id = id }),
        new TimeService(new RecordingLogger(), new VirtualTimeProvider()), new VirtualTimeProvider(), new Unlocked());

    private sealed class Unlocked : IEventSeasonFeatureUnlockModel
    {
        public ReadOnlyReactiveProperty<bool> IsUnlocked { get; } = new ReactiveProperty<bool>(true);
    }
}
