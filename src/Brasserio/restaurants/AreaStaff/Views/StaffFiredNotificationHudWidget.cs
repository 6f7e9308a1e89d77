/*
 * Places the notification view in the HUD on construction and connects it to a controller on
 * Initialize. The view therefore exists before anything can write to it.
 */
using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.Hud;
using Brasserio.Services.SceneManagement;
using Brasserio.Packages.Injection;
using Brasserio.Services.Ui;

namespace Brasserio.Features.AreaStaff.Views;

/// <summary>The HUD's notice that staff quit for want of pay, under the counters in the middle.</summary>
public sealed class StaffFiredNotificationHudWidget : IInitializable
{
    private readonly StaffFiredNotificationController.Factory _controllers;

    public StaffFiredNotificationHudWidget(HudView hud, GameUi ui, StaffFiredNotificationController.Factory controllers)
    {
        _controllers = controllers;
        View = hud.UnderTitleBar.Add(new StaffFiredNotificationView(ui.Tweens)
            { Anchor = Anchors.TopCentre, Pivot = Pivots.TopCentre, Position = new(0f, GameSceneView.TitleBarHeight + HudView.ProfitHeight + 2 * Theme.Spacing) });
    }

    public StaffFiredNotificationView View { get; }

    /// <summary>
    /// Call once: a second call would create another controller subscribed for the same view, and
    /// each set of firings would be shown twice.
    /// </summary>
    public void Initialize() => _controllers.Create(View).Initialize();
}
