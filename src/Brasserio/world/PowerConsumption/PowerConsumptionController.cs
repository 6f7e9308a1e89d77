/*
 * Connects the HUD's power view to the power figures and to the power room's management panel. The
 * nested Factory builds a controller for a given view, taking the other dependencies from the
 * scope. The constructor only stores what it gets and looks up the room's components; Initialize
 * does the binding. From then on, changes flow one way, from the providers' reactive values to the
 * view, while a click on the button opens the panel.
 */
using Brasserio.Features.AreaManagement;
using Brasserio.Features.Components;
using Brasserio.Features.PowerRoom;
using Brasserio.Features.Rooms;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.PowerConsumption;

/// <summary>
/// Binds the power balance to the HUD's label and gives its button the power room's entry to the management
/// panel. The button shows while the power room is bought and no tutorial hides it.
/// </summary>
public sealed class PowerConsumptionController : AbstractDisposableFeature, IInitializable
{
    private readonly PowerConsumptionView _view;
    private readonly IPowerConsumptionProvider _powerConsumptionProvider;
    private readonly IPowerConsumptionViewProvider _powerConsumptionViewProvider;
    private readonly IPowerRoomProvider _powerRoomProvider;
    private readonly IAreaUpgradeableComponentsCollectionProvider _powerRoomComponents;
    private readonly OpenAreaManagementPanelModel.Factory _openAreaManagementPanelModelFactory;

    public PowerConsumptionController(PowerConsumptionView view, OpenAreaManagementPanelModel.Factory openAreaManagementPanels, IPowerRoomProvider powerRoom,
        IRoomCollectionProvider rooms, IPowerConsumptionProvider power, IPowerConsumptionViewProvider viewModel)
    {
        _view = view;
        _powerConsumptionProvider = power;
        _powerConsumptionViewProvider = viewModel;
        _powerRoomProvider = powerRoom;
        _powerRoomComponents = rooms.GetAreaUpgradeableComponentsCollectionProvider(powerRoom.AreaType);
        _openAreaManagementPanelModelFactory = openAreaManagementPanels;
    }

    public void Initialize()
    {
        // The power room is passed twice because it fills two of the panel entry's parameters; the
        // entry then supplies both the click action and the unlock state used below.
        var entry = _openAreaManagementPanelModelFactory.Create(_powerRoomComponents, _powerRoomProvider, _powerRoomProvider);
        // Initialize is meant to run once: a second run would add another handler, and one click
        // would open the panel twice.
        _view.OpenButton.Clicked += entry.OpenManagementPanel;
        // Re-evaluated when either side changes, so a room bought while the button is disallowed
        // shows it only once the flag turns true.
        _powerConsumptionViewProvider.ShowOpenAreaButton
            .CombineLatest(entry.IsUnlocked, (allowed, unlocked) => allowed && unlocked)
            .Subscribe(show => _view.IsOpenButtonActive = show)
            .AddTo(Disposer);
        // Either figure's change redraws both, so the merged value is ignored and the current pair
        // is read: a draw going from 5 to 8 at capacity 13 calls SetPower(8, 13).
        Observable.Merge(_powerConsumptionProvider.PowerConsumption, _powerConsumptionProvider.MaxPowerConsumption)
            .Subscribe(_ => _view.SetPower(_powerConsumptionProvider.PowerConsumption.CurrentValue, _powerConsumptionProvider.MaxPowerConsumption.CurrentValue))
            .AddTo(Disposer);
    }

    public sealed class Factory(OpenAreaManagementPanelModel.Factory openAreaManagementPanels, IPowerRoomProvider powerRoom, IRoomCollectionProvider rooms,
        IPowerConsumptionProvider power, IPowerConsumptionViewProvider viewModel, IDisposer disposer) : IFactory<PowerConsumptionView, PowerConsumptionController>
    {
        public PowerConsumptionController Create(PowerConsumptionView view)
        {
            var controller = new PowerConsumptionController(view, openAreaManagementPanels, powerRoom, rooms, power, viewModel);
            controller.Inject(disposer);
            return controller;
        }
    }
}
