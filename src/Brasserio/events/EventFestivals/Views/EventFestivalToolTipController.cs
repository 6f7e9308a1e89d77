using Brasserio.Features.Buttons;
using Brasserio.Features.InputInterception;
using Brasserio.Features.RewardTooltips;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.EventFestivals.Views;

/// <summary>
/// A festival tooltip: a tap on its button fills and opens it (a tap while it is open does nothing), and the next tap
/// anywhere, which the input interceptor catches, closes it.
/// </summary>
public abstract class EventFestivalToolTipController : AbstractDisposableFeature, IInputBlocker
{
    private readonly IInputInterceptionProvider _inputInterception;

    protected EventFestivalToolTipController(ToolTipView toolTipView, IInputInterceptionProvider inputInterception)
    {
        ToolTipView = toolTipView;
        _inputInterception = inputInterception;
        toolTipView.OpenButton.OnButtonClicked().Subscribe(_ => Open()).AddTo(Disposer);
    }

    public ToolTipView ToolTipView { get; }

    /// <summary>None: only the interceptor's tap closes it.</summary>
    public virtual IButton? CloseButton => null;

    public virtual void OnInterceptorClosed() => ToolTipView.IsVisible = false;

    public void Open()
    {
        if (ToolTipView.IsVisible || !HasContent) return;
        UpdateLocalization();
        ToolTipView.IsVisible = true;
        _inputInterception.Open(this);
    }

    /// <summary>False while there is nothing to explain: a tap then opens nothing.</summary>
    protected virtual bool HasContent => true;

    protected abstract void UpdateLocalization();
}
