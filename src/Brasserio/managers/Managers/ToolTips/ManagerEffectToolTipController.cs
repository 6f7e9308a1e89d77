using Brasserio.Features.InputInterception;
using Brasserio.Features.RewardTooltips;
using R3;

namespace Brasserio.Features.Managers.ToolTips;

/// <summary>An ability's tooltip: it keeps the view's own texts until the first values arrive.</summary>
public abstract class ManagerEffectToolTipController<T> : ManagerToolTipController where T : struct, Enum
{
    protected ManagerEffectToolTipController(ToolTipView view, IInputInterceptionProvider inputInterception, IManagerToolTipProvider<T> model)
        : base(view, inputInterception)
    {
        Model = model;
        model.OnValuesChanged.Subscribe(_ => UpdateLocalization()).AddTo(Disposer);
    }

    protected IManagerToolTipProvider<T> Model { get; }

    protected abstract void UpdateLocalization();
}
