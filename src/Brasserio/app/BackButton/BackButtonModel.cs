using Brasserio.Features.Panels;
using Brasserio.Features.WorldMap;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.CloseGame;
using R3;

namespace Brasserio.Services.BackButton;

/// <summary>
/// What the back key does when no screen has claimed it: close the top-most panel; with none open, close the world
/// map if it is shown (it stays while it may not close), or else offer to quit. One press does one of these only.
/// </summary>
public sealed class BackButtonModel : AbstractDisposableFeature, IInitializable
{
    private readonly IPanelManagementService _panelManagementService;
    private readonly IWorldMapModifier _worldMap;
    private readonly ICloseGameService _closeGame;
    private readonly IBackButtonService _backButtonService;

    public BackButtonModel(IPanelManagementService panelManagementService, IWorldMapModifier worldMap,
        ICloseGameService closeGame, IBackButtonService backButtonService)
    {
        _panelManagementService = panelManagementService;
        _worldMap = worldMap;
        _closeGame = closeGame;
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
        if (_worldMap.IsVisible.CurrentValue) _worldMap.Close();
        else _closeGame.AskToQuit();
    }
}
