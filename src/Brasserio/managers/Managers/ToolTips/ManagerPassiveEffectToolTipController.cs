/*
 * Writes the tooltip of a passive ability when the model signals new values. Only the effect
 * shapes the texts; the model's seconds and factor are not shown here.
 */
using Brasserio.Features.InputInterception;
using Brasserio.Features.RewardTooltips;
using Brasserio.Services.Localization;

namespace Brasserio.Features.Managers.ToolTips;

public sealed class ManagerPassiveEffectToolTipController(ToolTipView view, IInputInterceptionProvider inputInterception,
    IManagerToolTipProvider<ManagerPassiveEffect> model) : ManagerEffectToolTipController<ManagerPassiveEffect>(view, inputInterception, model)
{
    protected override void UpdateLocalization()
    {
        View.Title = LocalizationService.ManagerPassiveEffectName(Model.Effect);
        View.Body = LocalizationService.ManagerPassiveEffectDescription(Model.Effect);
    }
}
