/*
 * Places the open button in the world and ties it to the management panel. The constructor hangs
 * the view's root under the office's location; Initialize then adds the two subscriptions, one for
 * clicks and one for the bubble. Both are added to Disposer, so they end with it.
 */
using Brasserio.Features.Panels;
using Brasserio.Features.Rooms;
using Brasserio.Features.WorldView;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.Management;

/// <summary>Stands the open button at the office in the world; it always opens the build list.</summary>
public sealed class OpenManagementPanelController : AbstractDisposableFeature, IInitializable
{
    private readonly OpenManagementPanelView _view;
    private readonly IManagementPanelSelectionModifier _selection;
    private readonly IManagementPanelProvider _panel;
    private readonly IOpenPanelService _panels;

    public OpenManagementPanelController(OpenManagementPanelView view, IWorldView world, IManagementPanelSelectionModifier selection,
        IManagementPanelProvider panel, IOpenPanelService panels)
    {
        _view = view;
        _selection = selection;
        _panel = panel;
        _panels = panels;
        view.Root.SetParent(world.GetAreaLocationParent(AreaType.Office));
    }

    public void Initialize()
    {
        _view.OpenButton.OnButtonClicked().Subscribe(_ =>
        {
            // The category is set before the panel is opened, so the opening finds Build selected
            // and not a category left from earlier.
            _selection.SetSelectedCategory(ManagementCategoryType.Build);
            _panels.OpenPanel<ManagementPanelView>();
        }).AddTo(Disposer);
        _panel.IsAnyUnlockAvailable.Subscribe(available => _view.InWorldBubbleView.ShowBubble = available).AddTo(Disposer);
    }
}
