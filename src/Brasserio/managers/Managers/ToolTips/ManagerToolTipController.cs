using Brasserio.Features.Buttons;
using Brasserio.Features.InputInterception;
using Brasserio.Features.RewardTooltips;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.Managers.ToolTips;

/// <summary>
/// A manager screen's tooltip: its button opens it, the next tap anywhere closes it. The fixed-text tooltips set
/// their texts once; the ability tooltips rewrite them at every new value.
/// </summary>
public class ManagerToolTipController : AbstractDisposableFeature, IInputBlocker
{
    private readonly IInputInterceptionProvider _inputInterception;

    public ManagerToolTipController(ToolTipView view, IInputInterceptionProvider inputInterception, string? title = null, string? body = null)
    {
        View = view;
        _inputInterception = inputInterception;
        view.OpenButton.OnButtonClicked().Subscribe(_ => Open()).AddTo(Disposer);
        if (title is not null) view.Title = title;
        if (body is not null) view.Body = body;
    }

    protected ToolTipView View { get; }

    public IButton? CloseButton => null;

    public void OnInterceptorClosed() => View.IsVisible = false;

    private void Open()
    {
        if (View.IsVisible) return;
        View.IsVisible = true;
        _inputInterception.Open(this);
    }
}
