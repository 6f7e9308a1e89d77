using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.Managers;

public sealed class ManagerSelectionModel : AbstractDisposableFeature, IManagerSelectionModifier
{
    private readonly ReactiveProperty<ManagerId> _selected = new(ManagerId.PreparedPeter);

    public ManagerSelectionModel() => _selected.AddTo(Disposer);

    public ReadOnlyReactiveProperty<ManagerId> SelectedId => _selected;

    public void Select(ManagerId value) => _selected.Value = value;

    public void SelectAndForceUpdate(ManagerId value) => _selected.OnNext(value);
}
