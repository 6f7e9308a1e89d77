using Brasserio.Features.Tables.Persistence;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.Tables;

/// <summary>
/// The unlocked tables of a restaurant that is not loaded, counted once from all of its records (without the current
/// tier's limit): nothing changes them while another restaurant is on screen.
/// </summary>
public sealed class BackgroundTablesUnlockModel : AbstractDisposableFeature, ITablesCountUnlockProvider
{
    public BackgroundTablesUnlockModel(ITableCollectionPersistence tables)
    {
        var records = tables.Savegame.Tables;
        UnlockedTableCounts = Enum.GetValues<TableType>().ToDictionary(type => type, type => records.Count(r => r.TableType == type && r.IsUnlocked));
        TotalUnlockedTables = new ReactiveProperty<int>(UnlockedTableCounts.Values.Sum()).AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<int> TotalUnlockedTables { get; }
    public IReadOnlyDictionary<TableType, int> UnlockedTableCounts { get; }
}
