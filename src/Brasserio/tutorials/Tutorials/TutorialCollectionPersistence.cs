using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.Tutorials.Persistence;

/// <summary>The tutorials' records of the savegame; a tutorial without one gets a fresh record on first use.</summary>
public sealed class TutorialCollectionPersistence : AbstractDisposableFeature, ITutorialCollectionPersistence, ITutorialCollectionProvider
{
    private readonly TutorialCollectionSavegame _savegame;
    private readonly Dictionary<TutorialId, TutorialPersistence> _tutorials = new();

    public TutorialCollectionPersistence(TutorialCollectionSavegame savegame) => _savegame = savegame;

    public ITutorialPersistence this[TutorialId id] => Get(id);

    ITutorialProvider ITutorialCollectionProvider.this[TutorialId id] => Get(id);

    private TutorialPersistence Get(TutorialId id)
    {
        if (_tutorials.TryGetValue(id, out var tutorial)) return tutorial;
        var record = _savegame.TutorialSavegames.FirstOrDefault(t => t.TutorialId == id);
        if (record is null)
        {
            record = new TutorialSavegame { TutorialId = id };
            _savegame.TutorialSavegames.Add(record);
        }
        return _tutorials[id] = new TutorialPersistence(record).AddTo(Disposer);
    }
}
