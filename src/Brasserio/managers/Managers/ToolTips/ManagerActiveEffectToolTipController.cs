/*
 * Writes the tooltip of an active ability: the base class calls UpdateLocalization at each change
 * of the model's values, and the texts are then built from the model's current effect, running
 * time and factor.
 */
using Brasserio.Features.InputInterception;
using Brasserio.Features.RewardTooltips;
using Brasserio.Services.Localization;

namespace Brasserio.Features.Managers.ToolTips;

public sealed class ManagerActiveEffectToolTipController(ToolTipView view, IInputInterceptionProvider inputInterception,
    IManagerToolTipProvider<ManagerActiveEffect> model) : ManagerEffectToolTipController<ManagerActiveEffect>(view, inputInterception, model)
{
    protected override void UpdateLocalization()
    {
        View.Title = LocalizationService.ManagerActiveEffectName(Model.Effect);
        View.Body = LocalizationService.ManagerActiveEffectDescription(Model.Effect, Model.Seconds, Model.Factor);
    }
}
