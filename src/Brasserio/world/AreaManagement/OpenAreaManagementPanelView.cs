using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.WorldView;
using Brasserio.Packages.Disposers;

namespace Brasserio.Features.AreaManagement;

/// <summary>
/// A room's or table's button in the world that opens its management panel, with the reminder bubble that bobs over
/// it. It is hidden until the area's controller shows it, so an area no controller speaks for never shows one.
/// </summary>
public sealed class OpenAreaManagementPanelView
{
    public const float RoomButtonSize = 48f;
    public const float TableButtonSize = 30f;
    private readonly InWorldButtonView _button;

    public OpenAreaManagementPanelView(float size, TweenEngine tweens, IDisposer disposer)
    {
        _button = new InWorldButtonView(nameof(OpenAreaManagementPanelView), "Upgrade", Theme.ButtonPrimary, size, tweens, disposer);
        Show(false);
    }

    public UiNode Root => _button.Root;
    public ReactiveButton OpenButton => _button.OpenButton;
    public UiNode Bubble => _button.Bubble;
    public InWorldBubbleView InWorldBubbleView => _button.InWorldBubbleView;

    /// <summary>The button, and the bubble over it, exist in the world only while the area is bought.</summary>
    public void Show(bool show) => OpenButton.Active = show;
}
