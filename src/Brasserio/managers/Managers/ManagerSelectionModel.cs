/*
 * Holds which manager is selected and passes on requests to open the level panel. The selection is
 * a lasting value, while a request is a passing event that later subscribers do not receive.
 */
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.Managers;

public sealed class ManagerSelectionModel : AbstractDisposableFeature, IManagerSelectionModifier
{
    private readonly ReactiveProperty<ManagerId> _selected = new(ManagerId.PreparedPeter, EnumEquality<ManagerId>.Instance);
    private readonly Subject<ManagerId> _openLevelPanel = new();

    public ManagerSelectionModel()
    {
        _selected.AddTo(Disposer);
        _openLevelPanel.AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<ManagerId> SelectedId => _selected;

    public void Select(ManagerId value) => _selected.Value = value;

    /// <summary>
    /// OnNext notifies even when the value is unchanged, whereas Select stays silent for the
    /// manager already selected.
    /// </summary>
    public void SelectAndForceUpdate(ManagerId value) => _selected.OnNext(value);

    public void OpenFor(ManagerId value)
    {
        // Selected first, so whoever handles the request already finds the new manager in
        // SelectedId.
        Select(value);
        _openLevelPanel.OnNext(value);
    }

    public void OpenForSelected() => OpenFor(_selected.Value);

    /// <summary>Asks for the level panel of the manager just chosen; the panel's controller opens it.</summary>
    public Observable<ManagerId> OnOpenLevelPanel => _openLevelPanel;
}
