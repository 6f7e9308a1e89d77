/*
 * Tracks which table's panel was opened last and which unlocked tables lie on either side of it.
 * Opening a table here calls its entry, which reports back through SelectCurrentModifier; that
 * call moves the selection, not OpenNext or OpenPrevious themselves. Update then rebuilds the
 * unlocked list and both flags, as it also does after a registration or a change of lock state.
 */
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.AreaManagement;

/// <summary>The tables' entries in table order; the panel's previous and next buttons step through the unlocked ones.</summary>
public sealed class TableOpenAreaManagementPanelCollectionModel : AbstractDisposableFeature, ITableOpenAreaManagementPanelCollectionModifier
{
    private readonly List<IOpenAreaManagementPanelModifier> _modifiers = new();
    /// <summary>
    /// A subset of _modifiers in the same order, rebuilt whole by Update, so its indexes differ
    /// from table indexes once a locked table comes before an unlocked one.
    /// </summary>
    private readonly List<IOpenAreaManagementPanelModifier> _unlockedModifiers = new();
    private readonly ReactiveProperty<bool> _hasNext;
    private readonly ReactiveProperty<bool> _hasPrevious;
    /// <summary>
    /// Holds the one merged subscription over the entries; assigning a new one disposes the last,
    /// so registering more tables doesn't multiply the updates.
    /// </summary>
    private readonly SerialDisposable _unlockDisposable;
    private IOpenAreaManagementPanelModifier? _selectedModifier;

    public TableOpenAreaManagementPanelCollectionModel()
    {
        _hasNext = new ReactiveProperty<bool>(false).AddTo(Disposer);
        _hasPrevious = new ReactiveProperty<bool>(false).AddTo(Disposer);
        _unlockDisposable = new SerialDisposable().AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<bool> HasNext => _hasNext;
    public ReadOnlyReactiveProperty<bool> HasPrevious => _hasPrevious;

    public void AddModifier(IOpenAreaManagementPanelModifier entry)
    {
        _modifiers.Add(entry);
        // Later unlocks only: the values each entry reports on subscription are covered by the update below.
        _unlockDisposable.Disposable = Observable.Merge(_modifiers.Select(m => m.IsUnlocked.Skip(1))).Subscribe(_ => Update());
        Update();
    }

    public void SelectCurrentModifier(IOpenAreaManagementPanelModifier entry)
    {
        _selectedModifier = _modifiers.FirstOrDefault(m => ReferenceEquals(m, entry));
        Update();
    }

    public void OpenNext() => OpenRelative(1);
    public void OpenPrevious() => OpenRelative(-1);

    public void OpenFirst()
    {
        if (_unlockedModifiers.Count > 0) _unlockedModifiers[0].OpenManagementPanel();
    }

    public void OpenLast()
    {
        if (_unlockedModifiers.Count > 0) _unlockedModifiers[^1].OpenManagementPanel();
    }

    public void OpenAtTableIndex(int tableIndex)
    {
        // The index counts locked tables too; one out of range throws, while a locked table's is
        // ignored.
        var entry = _modifiers[tableIndex];
        if (entry.IsUnlocked.CurrentValue) entry.OpenManagementPanel();
    }

    private void OpenRelative(int offset)
    {
        var i = SelectedIndex();
        var target = i + offset;
        if (i != -1 && target >= 0 && target < _unlockedModifiers.Count) _unlockedModifiers[target].OpenManagementPanel();
    }

    private void Update()
    {
        _unlockedModifiers.Clear();
        _unlockedModifiers.AddRange(_modifiers.Where(m => m.IsUnlocked.CurrentValue));
        var i = SelectedIndex();
        // With three unlocked tables and the second selected, i is 1: 2 != 3 gives a next and 1 >=
        // 1 a previous. The -1 check matters because -1 + 1 would otherwise pass as a next table.
        _hasNext.Value = i != -1 && i + 1 != _unlockedModifiers.Count;
        _hasPrevious.Value = i >= 1;
    }

    private int SelectedIndex() => _selectedModifier is null ? -1 : _unlockedModifiers.IndexOf(_selectedModifier);
}
