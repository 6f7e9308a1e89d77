/*
 * Ties the master panel's size and visibility to the selected status. InitializeView attaches the
 * screens to the view and then follows the selection until disposal.
 */
using Brasserio.Features.Panels;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.CloudSavePanels;

/// <summary>Opens the master panel with a selected screen and closes it at once when none is selected.</summary>
public sealed class CloudSaveMasterPanelController : PanelController<CloudSaveMasterPanelView>
{
    private readonly ICloudSavePanelStatusSelectionProvider _selection;
    private readonly IEnumerable<ICloudSaveStatusScreen> _screens;

    public CloudSaveMasterPanelController(Lazy<CloudSaveMasterPanelView> view, IPanelOpenOnTopStrategy panelOpenStrategy, IOpenPanelService openPanelService,
        IDisposer disposer, ICloudSavePanelStatusSelectionProvider selection, IEnumerable<ICloudSaveStatusScreen> screens)
        : base(view, panelOpenStrategy, openPanelService, disposer, selection.OnOpenAsked)
    {
        _selection = selection;
        _screens = screens;
    }

    protected override void InitializeView()
    {
        // Attached before subscribing, because the subscription delivers the current status at
        // once and may open the panel.
        foreach (var screen in _screens) screen.Attach(View);
        _selection.Selected.Subscribe(selected =>
        {
            // None matches no screen, so closing leaves the size as it was.
            if (View.Screens.FirstOrDefault(screen => screen.Status == selected) is { } shown) View.FitTo(shown);
            // Checking Visible lets a change between two screens, such as Conflict to Upload, swap
            // them without closing or reopening the panel.
            if (selected == CloudSavePanelStatus.None && View.Visible) Close(instantly: true);
            else if (selected != CloudSavePanelStatus.None && !View.Visible) Open();
        }).AddTo(Disposer);
    }
}
