/*
 * Creates a milestone model for each objective record of the current season and reports to the
 * meta model whether all of them are completed. Any change of a free item's completion runs
 * UpdateCompletedAll again. A new season does not create models: UpdateMilestones checks that its
 * records fit the existing ids and then rebinds each model.
 */
using Brasserio.Engine.Logging;
using Brasserio.Features.EventSeasons.Persistence;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.EventSeasons;

/// <summary>
/// One milestone model per record of the season current when the scope is built, bound again to the next season's
/// records when the current season changes during play.
/// </summary>
public sealed class EventSeasonMilestoneCollectionModel : AbstractDisposableFeature, IEventSeasonMilestoneCollectionModel
{
    private readonly Dictionary<int, IEventSeasonMilestoneModel> _byId = new();
    private readonly IEventSeasonMetaModel _meta;
    private readonly IEngineLog _log;

    public EventSeasonMilestoneCollectionModel(IEventSeasonCollectionPersistence seasons, IEventSeasonCollectionModel collection,
        IFactory<IEventSeasonObjectivePersistence, IEventSeasonMilestoneModel> milestones, IEngineLog log)
    {
        _meta = collection.MetaModel;
        _log = log;
        var all = new List<IEventSeasonMilestoneModel>();
        foreach (var record in seasons.Current.CurrentValue.Objectives)
        {
            var milestone = milestones.Create(record);
            // The id is the key for lookup and rebinding, so two records may not share one;
            // construction fails instead.
            if (!_byId.TryAdd(record.Id, milestone))
                throw new InvalidDataException($"Event season {_meta.Id} holds milestone {record.Id} twice.");
            all.Add(milestone);
        }
        // Set before the subscription below, because that emits at once and UpdateCompletedAll
        // reads All.
        All = all;
        All.Select(m => m.FreeItem.IsCompleted.AsUnitObservable()).Merge()
            .Subscribe(this, static (_, model) => model.UpdateCompletedAll()).AddTo(Disposer);
        // With no milestones the merge above emits nothing, so this call is what reports the
        // result in that case.
        UpdateCompletedAll();
        seasons.Current.Skip(1).Subscribe(this, static (season, model) => model.UpdateMilestones(season)).AddTo(Disposer);
    }

    public IEventSeasonMilestoneModel? this[int id] => _byId.GetValueOrDefault(id);
    public IReadOnlyList<IEventSeasonMilestoneModel> All { get; }

    /// <summary>
    /// The count check matters because All on an empty list is true; a season without milestones is
    /// not completed. Premium items play no part.
    /// </summary>
    private void UpdateCompletedAll() => _meta.SetCompletedAll(All.Count > 0 && All.All(m => m.FreeItem.IsCompleted.CurrentValue));

    private void UpdateMilestones(IEventSeasonPersistence? season)
    {
        if (season is null)
        {
            _log.Error("[ERROR] Attempted to update milestones but dictionary is not initialized or current value is null");
            return;
        }
        // All ids are checked before anything is rebound, so a mismatch leaves every model on its
        // former record. With models 1 to 3, records 1 to 4 fail on the count, and records 1, 2
        // and 5 fail on id 5.
        if (season.Objectives.Count != All.Count || season.Objectives.Any(record => !_byId.ContainsKey(record.Id)))
        {
            _log.Error($"[ERROR] Mismatch in previous season milestones and new season milestones. Previous: {All.Count} | Current: {season.Objectives.Count}");
            return;
        }
        foreach (var record in season.Objectives) _byId[record.Id].SetPersistence(record);
        UpdateCompletedAll();
    }
}
