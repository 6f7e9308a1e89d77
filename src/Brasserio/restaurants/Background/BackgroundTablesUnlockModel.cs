using Brasserio.Features.Tables;
using Brasserio.Features.Tables.Persistence;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.Background;

/// <summary>
/// The unlocked tables of a restaurant not on screen, counted once from its saved records: nothing changes them
/// while another restaurant is loaded. Every record counts, whatever the restaurant's tier allows.
/// </summary>
public sealed class BackgroundTablesUnlockModel : AbstractDisposableFeature, ITablesCountUnlockProvider
{
    private readonly Dictionary<TableType, int> _counts = new(EnumEquality<TableType>.Instance);
    private readonly ReactiveProperty<int> _total;

    public BackgroundTablesUnlockModel(ITableCollectionPersistence tables)
    {
        foreach (var type in Enum.GetValues<TableType>())
            _counts[type] = tables.Savegame.Tables.Count(t => t.TableType == type && t.IsUnlocked);
        _total = new ReactiveProperty<int>(_counts.Values.Sum()).AddTo(Disposer);
    }

    public IReadOnlyDictionary<TableType, int> UnlockedTableCounts => _counts;
    public ReadOnlyReactiveProperty<int> TotalUnlockedTables => _total;
}
