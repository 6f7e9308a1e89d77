/*
 * Creates the tooltip models and controllers of the manager screens. A screen with an ability
 * tooltip makes a model with CreateModel, passes it to the matching controller method and then
 * feeds it through UpdateValues; the copies, stars and reward tooltips get fixed texts and need no
 * model.
 */
using Brasserio.Features.Currencies;
using Brasserio.Features.InputInterception;
using Brasserio.Features.RewardTooltips;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;

namespace Brasserio.Features.Managers.ToolTips;

/// <summary>Makes the manager screens' tooltips, each tied to the scope's disposer.</summary>
public sealed class ManagerToolTipFactory(IInputInterceptionProvider inputInterception, IDisposer disposer)
{
    /// <summary>
    /// Create the controller before the first UpdateValues on this model, as its signal is not
    /// repeated for later subscribers.
    /// </summary>
    public ManagerToolTipModel<T> CreateModel<T>() where T : struct, Enum => Tie(new ManagerToolTipModel<T>());

    public ManagerToolTipController CreateActiveEffect(ToolTipView view, IManagerToolTipProvider<ManagerActiveEffect> model) =>
        Tie(new ManagerActiveEffectToolTipController(view, inputInterception, model));

    public ManagerToolTipController CreatePassiveEffect(ToolTipView view, IManagerToolTipProvider<ManagerPassiveEffect> model) =>
        Tie(new ManagerPassiveEffectToolTipController(view, inputInterception, model));

    /// <summary>
    /// The texts are looked up once, at creation, and do not change afterwards.
    /// </summary>
    public ManagerToolTipController CreateCopies(ToolTipView view) =>
        Tie(new ManagerToolTipController(view, inputInterception, LocalizationService.Duplicates(), LocalizationService.DuplicatesToolTipBody()));

    public ManagerToolTipController CreateStars(ToolTipView view) =>
        Tie(new ManagerToolTipController(view, inputInterception, LocalizationService.Stars(), LocalizationService.ManagerStarsToolTipBody()));

    /// <summary>Only chain coins and manager points have a reward tooltip; another currency fails here.</summary>
    public ManagerToolTipController CreateReward(ToolTipView view, CurrencyType currency) =>
        Tie(new ManagerToolTipController(view, inputInterception, LocalizationService.CurrencyName(currency), LocalizationService.CurrencyToolTipBody(currency)));

    /// <summary>
    /// Injects the scope's disposer before the feature is handed out, so callers need not dispose
    /// of it themselves. It returns the concrete type, which lets CreateModel keep its type
    /// argument.
    /// </summary>
    private T Tie<T>(T feature) where T : AbstractDisposableFeature
    {
        feature.Inject(disposer);
        return feature;
    }
}
