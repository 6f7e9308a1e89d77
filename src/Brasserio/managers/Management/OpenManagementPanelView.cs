using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.WorldView;
using Brasserio.Packages.Disposers;

namespace Brasserio.Features.Management;

/// <summary>The office's button in the world that opens the management panel, with the bubble that bobs over it while something can be bought.</summary>
public sealed class OpenManagementPanelView
{
    private const float ButtonSize = 56f;
    private readonly InWorldButtonView _button;

    public OpenManagementPanelView(TweenEngine tweens, IDisposer disposer) =>
        _button = new InWorldButtonView("OpenManagementPanel", "Build", Theme.ButtonConfirm, ButtonSize, tweens, disposer);

    public UiNode Root => _button.Root;
    public ReactiveButton OpenButton => _button.OpenButton;
    public UiNode Bubble => _button.Bubble;
    public InWorldBubbleView InWorldBubbleView => _button.InWorldBubbleView;
}
