using Brasserio.Features.Rooms;
using Brasserio.Features.Tables;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.Management;

/// <summary>Whether anything in the restaurant can be bought, over every room and the tables, and the panel's close request.</summary>
public sealed class ManagementPanelModel : AbstractDisposableFeature, IManagementPanelModifier, IInitializable
{
    private readonly ITablesUnlockProvider _tables;
    private readonly IRoomProvider[] _rooms;
    private readonly ReactiveProperty<bool> _isAnyUnlockAvailable = new(false);
    private readonly Subject<Unit> _onClosePanel = new();

    public ManagementPanelModel(ITablesUnlockProvider tables, IEnumerable<IRoomProvider> rooms)
    {
        _tables = tables;
        _rooms = rooms.ToArray();
        _isAnyUnlockAvailable.AddTo(Disposer);
        _onClosePanel.AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<bool> IsAnyUnlockAvailable => _isAnyUnlockAvailable;
    public Observable<Unit> OnClosePanel => _onClosePanel;

    public void Initialize()
    {
        // Every source replays on subscription, so the flag is right from here on.
        Observable.Merge(_rooms.Select(r => r.CanUnlock.AsUnitObservable()).Append(_tables.CanUnlock.AsUnitObservable()))
            .Subscribe(_ => _isAnyUnlockAvailable.Value = _tables.CanUnlock.CurrentValue || _rooms.Any(r => r.CanUnlock.CurrentValue))
            .AddTo(Disposer);
    }

    public void ClosePanel() => _onClosePanel.OnNext(Unit.Default);
}
