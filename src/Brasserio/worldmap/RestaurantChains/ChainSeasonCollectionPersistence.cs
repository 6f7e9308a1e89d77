/*
 * Keeps the stored chain seasons and picks the one that counts as current. The constructor wraps
 * each saved record, and TryAdd writes a new season to the savegame and to the list together, then
 * has UpdateCurrent choose again. Time passing alone does not move Current: it is chosen only at
 * construction and after a successful TryAdd.
 */
using Brasserio.Features.SavegameSystem;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Logging;
using Brasserio.Services.Time;
using R3;

namespace Brasserio.Features.RestaurantChains.Persistence;

public sealed class ChainSeasonCollectionPersistence : IChainSeasonCollectionPersistence
{
    /// <summary>The id of the default season that stands for none.</summary>
    public const int DefaultId = -1;

    private readonly ILogger _logger;
    private readonly IRestaurantChainsSavegameFactory _savegames;
    private readonly IFactory<ChainSeasonSavegame, ChainSeasonPersistence> _factory;
    private readonly ITimeService _time;
    private readonly List<IChainSeasonPersistence> _all;
    private readonly IChainSeasonPersistence _default;
    private readonly ReactiveProperty<IChainSeasonPersistence> _current;

    public ChainSeasonCollectionPersistence(ILogger logger, IRestaurantChainsSavegameFactory savegames, ChainSeasonCollectionSavegame savegame,
        IFactory<ChainSeasonSavegame, ChainSeasonPersistence> factory, ITimeService time)
    {
        Savegame = savegame ?? throw new ArgumentNullException(nameof(savegame));
        _logger = logger;
        _savegames = savegames;
        _factory = factory;
        _time = time;
        // Start and end share the latest possible instant, so the default season's window is empty
        // and it is never picked as running.
        var end = DateTime.SpecifyKind(DateTime.MaxValue, DateTimeKind.Utc);
        _default = factory.Create(new ChainSeasonSavegame { Id = DefaultId, StartAtUtc = end, EndAtUtc = end });
        _all = savegame.ChainSeasonSavegames.Select(record => (IChainSeasonPersistence)factory.Create(record)).ToList();
        _current = new ReactiveProperty<IChainSeasonPersistence>(_default);
        UpdateCurrent();
    }

    public ChainSeasonCollectionSavegame Savegame { get; }
    /// <summary>
    /// The default season is not in this list, so a count of 0 means that nothing is stored yet.
    /// </summary>
    public IReadOnlyList<IChainSeasonPersistence> All => _all;
    public ReadOnlyReactiveProperty<IChainSeasonPersistence> Current => _current;
    public bool IsOnDefaultPersistence => _current.Value.Id == DefaultId;

    public bool TryAdd(ChainSeasonDto season)
    {
        // A new season must start at or after the end of every stored one. A start equal to a
        // stored end passes, so weeks can follow each other without a gap.
        if (_all.FirstOrDefault(s => season.StartAtUtc < s.EndAtUtc) is { } overlapping)
        {
            _logger.Error($"Cannot add Season {season.Id}: Overlapping with Season {overlapping.Id}");
            return false;
        }
        if (_all.Any(s => s.Id == season.Id))
        {
            _logger.Error($"Cannot add Season {season.Id}: Id already exists");
            return false;
        }
        var record = _savegames.CreateChainSeasonSavegame(season.Id, season.StartAtUtc, season.EndAtUtc);
        Savegame.ChainSeasonSavegames.Add(record);
        _all.Add(_factory.Create(record));
        UpdateCurrent();
        return true;
    }

    private void UpdateCurrent()
    {
        var now = _time.UtcNow;
        // The start is inclusive and the end exclusive, so at a shared boundary the later season
        // wins. With no season running, the one that ends last stays current, even when it is
        // over; the default is left for an empty list.
        var current = _all.FirstOrDefault(s => s.StartAtUtc <= now && now < s.EndAtUtc)
            ?? _all.OrderBy(s => s.EndAtUtc).LastOrDefault()
            ?? _default;
        // Assigning the same reference would notify nobody, so subscribers are told by force.
        if (ReferenceEquals(current, _current.Value)) _current.ForceNotify();
        else _current.Value = current;
    }
}
