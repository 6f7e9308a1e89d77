using Brasserio.Features.SavegameSystem;
using Brasserio.Features.SavegameSystem.Installation;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.PlayerVisits.Persistence;

/// <summary>
/// The visited players, one record each. A savegame that holds a player twice (older games appended every visit) has
/// them folded into the latest record, which keeps the newest rating and pending update, so the rating upload sends the
/// right previous value; of many, only the newest <see cref="MaxVisits"/> are kept.
/// </summary>
public sealed class PlayerVisitCollectionPersistence : RecordPersistence<PlayerVisitCollectionSavegame, PlayerVisitCollectionPersistence>,
    IPlayerVisitCollectionPersistence
{
    public const int MaxVisits = 500;

    private readonly Dictionary<string, IPlayerVisitPersistence> _byId = new(StringComparer.Ordinal);
    private readonly IFactory<PlayerVisitSavegame, PlayerVisitPersistence> _visits;
    private readonly IPlayerVisitSavegameFactory _records;

    public PlayerVisitCollectionPersistence(PlayerVisitCollectionSavegame savegame, IFactory<PlayerVisitSavegame, PlayerVisitPersistence> visits,
        IPlayerVisitSavegameFactory records) : base(savegame)
    {
        _visits = visits;
        _records = records;
        Fold(savegame.PlayerVisitSavegames);
        foreach (var record in savegame.PlayerVisitSavegames) _byId[record.PlayerId] = visits.Create(record);
    }

    public IReadOnlyCollection<IPlayerVisitPersistence> All => _byId.Values;

    public IPlayerVisitPersistence GetOrCreate(string playerId)
    {
        if (_byId.TryGetValue(playerId, out var visit)) return visit;
        var record = _records.CreatePlayerVisitSavegame(playerId, PlayerRatingType.None);
        Savegame.PlayerVisitSavegames.Add(record);
        return _byId[playerId] = _visits.Create(record);
    }

    // In place: the backend's visit and rating services read the same list.
    private static void Fold(List<PlayerVisitSavegame> records)
    {
        var latest = new Dictionary<string, PlayerVisitSavegame>(StringComparer.Ordinal);
        // Oldest first, the later of equal times counting as newer, so each newer record overrides.
        foreach (var record in records.Select((r, i) => (r, i)).OrderBy(v => v.r.CreatedAtUtc).ThenBy(v => v.i).Select(v => v.r))
        {
            if (latest.TryGetValue(record.PlayerId, out var older))
            {
                if (record.Rating == PlayerRatingType.None) record.Rating = older.Rating;
                if (!record.UpdateStatusSavegame.HasPendingUpdate && older.UpdateStatusSavegame.HasPendingUpdate)
                    record.UpdateStatusSavegame = older.UpdateStatusSavegame;
            }
            latest[record.PlayerId] = record;
        }
        var kept = latest.Values.OrderByDescending(r => r.CreatedAtUtc).Take(MaxVisits).ToHashSet();
        records.RemoveAll(r => !kept.Contains(r));
    }
}
