using Brasserio.Features.Panels;
using Brasserio.Features.WorldMap;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.CloseGame;
using R3;

namespace Brasserio.Services.BackButton;

/// <summary>
/// What the back key does when no screen has claimed it: close the top-most panel, or, with none open, offer to
/// quit. While the world map is shown it handles the key itself.
/// </summary>
public sealed class BackButtonModel : AbstractDisposableFeature, IInitializable
{
    private readonly IPanelManagementService _panelManagementService;
    private readonly IWorldMapProvider _worldMapProvider;
    private readonly IOpenPanelService _openPanelService;
    private readonly IBackButtonService _backButtonService;

    public BackButtonModel(IPanelManagementService panelManagementService, IWorldMapProvider worldMapProvider,
        IOpenPanelService openPanelService, IBackButtonService backButtonService)
    {
        _panelManagementService = panelManagementService;
        _worldMapProvider = worldMapProvider;
        _openPanelService = openPanelService;
        _backButtonService = backButtonService;
    }

    public void Initialize() =>
        _backButtonService.OnBackButtonPressed.Subscribe(_ => HandleBackButtonPressed()).AddTo(Disposer);

    private void HandleBackButtonPressed()
    {
        if (_panelManagementService.IsAnyPanelOpen.CurrentValue)
        {
            _panelManagementService.CloseTopMostPanel(instantly: false);
            return;
        }
        if (!_worldMapProvider.IsVisible.CurrentValue) _openPanelService.OpenPanel<CloseGamePanelView>();
    }
}
