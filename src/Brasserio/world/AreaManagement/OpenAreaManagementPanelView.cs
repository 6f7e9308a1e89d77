using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.WorldView;
using Brasserio.Packages.Disposers;

namespace Brasserio.Features.AreaManagement;

/// <summary>
/// A room's button in the world that opens its management panel, with the reminder bubble that bobs over it. It is
/// hidden until the room's controller shows it, so an area no room controller speaks for never shows one.
/// </summary>
public sealed class OpenAreaManagementPanelView
{
    private const float ButtonSize = 48f;
    private readonly InWorldButtonView _button;

    public OpenAreaManagementPanelView(TweenEngine tweens, IDisposer disposer)
    {
        _button = new InWorldButtonView(nameof(OpenAreaManagementPanelView), "Upgrade", Theme.ButtonPrimary, ButtonSize, tweens, disposer);
        Show(false);
    }

    public UiNode Root => _button.Root;
    public ReactiveButton OpenButton => _button.OpenButton;
    public UiNode Bubble => _button.Bubble;
    public InWorldBubbleView InWorldBubbleView => _button.InWorldBubbleView;

    /// <summary>The button, and the bubble over it, exist in the world only while the area is bought.</summary>
    public void Show(bool show) => OpenButton.Active = show;
}
