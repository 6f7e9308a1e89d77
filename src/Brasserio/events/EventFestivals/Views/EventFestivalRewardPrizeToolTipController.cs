using Brasserio.Features.InputInterception;
using Brasserio.Features.RewardTooltips;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.EventFestivals.Views;

/// <summary>The tooltip of a prize slot: the name and the explanation of the kind of prize the slot holds now.</summary>
public sealed class EventFestivalRewardPrizeToolTipController : EventFestivalToolTipController
{
    private readonly EventFestivalRewardPrizeItemView _view;
    private readonly IRewardItemToolTipTexts _texts;

    public EventFestivalRewardPrizeToolTipController(EventFestivalRewardPrizeItemView view, IInputInterceptionProvider inputInterception,
        IRewardItemToolTipTexts texts) : base(view.ToolTipView, inputInterception)
    {
        _view = view;
        _texts = texts;
    }

    // An empty slot holds no prize yet: its tooltip would explain a prize of nothing.
    protected override bool HasContent => !_view.IsFree;

    protected override void UpdateLocalization()
    {
        ToolTipView.Title = _texts.RewardItemToolTipTitle(_view.GameItemType, _view.SubType);
        ToolTipView.Body = _texts.RewardItemToolTipBody(_view.GameItemType, 0, _view.SubType);
    }

    public sealed class Factory(IInputInterceptionProvider inputInterception, IRewardItemToolTipTexts texts, IDisposer disposer)
        : IFactory<EventFestivalRewardPrizeItemView, EventFestivalRewardPrizeToolTipController>
    {
        public EventFestivalRewardPrizeToolTipController Create(EventFestivalRewardPrizeItemView view)
        {
            var controller = new EventFestivalRewardPrizeToolTipController(view, inputInterception, texts);
            controller.Inject(disposer);
            return controller;
        }
    }
}
