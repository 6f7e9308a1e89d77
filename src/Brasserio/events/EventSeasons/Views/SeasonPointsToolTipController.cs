using Brasserio.Features.InputInterception;
using Brasserio.Features.Managers.ToolTips;
using Brasserio.Features.RewardTooltips;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;

namespace Brasserio.Features.EventSeasons.Views;

/// <summary>Explains the season points a chain stage pays: a tap on them opens it, the next tap anywhere closes it.</summary>
public sealed class SeasonPointsToolTipController(ToolTipView view, IInputInterceptionProvider inputInterception)
    : ManagerToolTipController(view, inputInterception, LocalizationService.SeasonPointsLabel(), LocalizationService.SeasonPointInfoRewards())
{
    public sealed class Factory(IInputInterceptionProvider inputInterception, IDisposer disposer)
    {
        public SeasonPointsToolTipController Create(ToolTipView view)
        {
            var controller = new SeasonPointsToolTipController(view, inputInterception);
            controller.Inject(disposer);
            return controller;
        }
    }
}
