/*
 * Connects the HUD clock view to the game clock and to the panel service. The factory creates the
 * controller and injects the disposer, and the caller then runs Setup, which makes both
 * subscriptions. Until Setup runs, the text stays unset and a press does nothing.
 */
using Brasserio.Features.GameTime;
using Brasserio.Features.Panels;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.BusinessHoursOverview;

/// <summary>Keeps the HUD's clock on the game's time of day; a press opens the opening-hours overview.</summary>
public sealed class BusinessHoursOverviewHudController : AbstractDisposableFeature
{
    private readonly BusinessHoursOverviewHudView _view;
    private readonly IGameTimeProvider _gameTime;
    private readonly IOpenPanelService _panels;

    private BusinessHoursOverviewHudController(BusinessHoursOverviewHudView view, IGameTimeProvider gameTime, IOpenPanelService panels)
    {
        _view = view;
        _gameTime = gameTime;
        _panels = panels;
    }

    /// <summary>
    /// Run once per controller: a second call would subscribe again, and one press would then ask
    /// for the panel twice.
    /// </summary>
    public void Setup()
    {
        _gameTime.TotalMinutes
            .Subscribe(_view, static (minutes, view) => view.ClockText = LocalizationService.ClockAtMinute(minutes))
            .AddTo(Disposer);
        _view.OpenPanelButton.OnButtonClicked().Subscribe(_ => _panels.OpenPanel<BusinessHoursOverviewPanelView>()).AddTo(Disposer);
    }

    public sealed class Factory(IGameTimeProvider gameTime, IOpenPanelService panels, IDisposer disposer)
        : IFactory<BusinessHoursOverviewHudView, BusinessHoursOverviewHudController>
    {
        public BusinessHoursOverviewHudController Create(BusinessHoursOverviewHudView view)
        {
            var controller = new BusinessHoursOverviewHudController(view, gameTime, panels);
            // Comes before the controller is handed out, because Setup adds its subscriptions to
            // Disposer.
            controller.Inject(disposer);
            return controller;
        }
    }
}
