/*
 * Indexes the milestone, reward and reward variant tables by id and answers lookups on them.
 * Rewards are split into a free and a premium dictionary, since one milestone id can have a row in
 * each. The lookups treat a missing row differently: a reward throws, a variant falls back to the
 * last premium reward, and required points log an error and return a default.
 */
using Brasserio.Packages.Logging;
using Brasserio.Features.GameItems;
using Brasserio.Features.GameItems.Data;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.EventSeasons.Data;

public sealed class EventSeasonMilestonesImporter : IEventSeasonMilestonesData
{
    private readonly Dictionary<int, EventSeasonMilestonesEntity.Param> _milestones;
    private readonly Dictionary<int, EventSeasonRewardsEntity.Param> _free;
    private readonly Dictionary<int, EventSeasonRewardsEntity.Param> _premium;
    private readonly Dictionary<int, EventSeasonRewardVariantsEntity.Param> _variants;
    private readonly IGameItemData _gameItems;
    // Data-only scopes (the savegame factory's tests) have no logger; the game always has one.
    private readonly ILogger? _log;
    private readonly int _lastId;
    private readonly int _lastRequiredPoints;

    public EventSeasonMilestonesImporter(EventSeasonMilestonesEntity milestones, EventSeasonRewardsEntity rewards,
        EventSeasonRewardVariantsEntity variants, IGameItemData gameItems, ILogger? log = null)
    {
        _gameItems = gameItems;
        _log = log;
        // ToDictionary throws on a repeated id, so duplicate rows stop construction; for rewards
        // an id may occur once as free and once as premium.
        _milestones = milestones.Params.ToDictionary(m => m.Id);
        _free = rewards.Params.Where(r => !r.IsPremium).ToDictionary(r => r.Id);
        _premium = rewards.Params.Where(r => r.IsPremium).ToDictionary(r => r.Id);
        _variants = variants.Params.ToDictionary(v => v.Id);
        Ids = milestones.Params.Select(m => m.Id).ToArray();
        // Checked before the next two lines, as Max and the last-row index would both fail on an
        // empty table with a less telling error.
        if (Ids.Count == 0) throw new InvalidDataException($"{nameof(EventSeasonMilestonesEntity)} has no milestone.");
        _lastId = Ids.Max();
        // The answer GetRequiredSeasonPoints gives for an id it does not know.
        _lastRequiredPoints = (int)milestones.Params[^1].RequiredPoints;
    }

    public IReadOnlyList<int> Ids { get; }

    /// <summary>
    /// A missing row is an error in the tables, so the exception names the side and the milestone.
    /// </summary>
    public IRewardItem GetReward(int id, bool isPremium) =>
        (isPremium ? _premium : _free).TryGetValue(id, out var row)
            ? _gameItems.CreateRewardItem(row.GameItemId, row.Amount)
            : throw new KeyNotFoundException($"{nameof(EventSeasonRewardsEntity)} has no {(isPremium ? "premium" : "free")} reward for milestone {id}.");

    /// <summary>
    /// An unknown variant is no error: it yields the premium reward of the milestone with the
    /// highest id. Use HasRewardVariant to tell the two cases apart.
    /// </summary>
    public IRewardItem GetVariantRewardItem(int rewardVariant) =>
        _variants.TryGetValue(rewardVariant, out var row) ? _gameItems.CreateRewardItem(row.GameItemId, row.Amount) : GetReward(_lastId, isPremium: true);

    public bool HasRewardVariant(int rewardVariant) => _variants.ContainsKey(rewardVariant);

    public int GetRequiredSeasonPoints(int id)
    {
        // An id below zero needs no points and is not logged, so -1 gives 0.
        if (id < 0) return 0;
        if (_milestones.TryGetValue(id, out var row)) return (int)row.RequiredPoints;
        _log?.Error($"No milestone with ID: {id}");
        return _lastRequiredPoints;
    }

    public bool IsLastPremiumReward(int id) => id == _lastId;
}
