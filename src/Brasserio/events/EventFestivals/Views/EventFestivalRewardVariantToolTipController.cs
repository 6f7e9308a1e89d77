/*
 * Supplies the title and body for a grand prize's tooltip, while the base class handles the tap,
 * the visibility and the closing. On a tap the base calls UpdateLocalization before it shows the
 * tooltip, so the texts are looked up anew at each opening. Controllers come from the nested
 * factory, which passes each one the disposer before handing it out.
 */
using Brasserio.Features.InputInterception;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Localization;

namespace Brasserio.Features.EventFestivals.Views;

/// <summary>The tooltip of a grand prize: what its variant's prize is (the gems' texts for the fallback).</summary>
public sealed class EventFestivalRewardVariantToolTipController : EventFestivalToolTipController
{
    private readonly EventFestivalRewardVariantItemView _view;

    public EventFestivalRewardVariantToolTipController(EventFestivalRewardVariantItemView view, IInputInterceptionProvider inputInterception)
        : base(view.ToolTipView, inputInterception)
    {
        _view = view;
    }

    protected override void UpdateLocalization()
    {
        // Both texts depend on the variant alone, which is fixed when the item is built.
        ToolTipView.Title = LocalizationService.EventFestivalRewardVariantToolTipTitle(_view.RewardVariant);
        ToolTipView.Body = LocalizationService.EventFestivalRewardVariantToolTipBody(_view.RewardVariant);
    }

    public sealed class Factory(IInputInterceptionProvider inputInterception, IDisposer disposer)
        : IFactory<EventFestivalRewardVariantItemView, EventFestivalRewardVariantToolTipController>
    {
        public EventFestivalRewardVariantToolTipController Create(EventFestivalRewardVariantItemView view)
        {
            var controller = new EventFestivalRewardVariantToolTipController(view, inputInterception);
            controller.Inject(disposer);
            return controller;
        }
    }
}
