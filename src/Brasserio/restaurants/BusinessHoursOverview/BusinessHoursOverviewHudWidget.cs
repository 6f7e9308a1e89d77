using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.Hud;
using Brasserio.Services.SceneManagement;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.BusinessHoursOverview;

/// <summary>The HUD's clock: its view in the HUD's right column, shown once its controller runs.</summary>
public sealed class BusinessHoursOverviewHudWidget : IInitializable
{
    private readonly BusinessHoursOverviewHudController.Factory _controllers;

    public BusinessHoursOverviewHudWidget(HudView hud, BusinessHoursOverviewHudController.Factory controllers)
    {
        _controllers = controllers;
        // At the right edge under the title bar, clear of the power button even in an 800-wide window.
        View = hud.RightColumn.Add(new BusinessHoursOverviewHudView
            { Anchor = Anchors.TopRight, Pivot = Pivots.TopRight, Position = new(-Theme.Spacing, GameSceneView.TitleBarHeight + Theme.SpacingSmall), Active = false });
    }

    public BusinessHoursOverviewHudView View { get; }

    public void Initialize()
    {
        _controllers.Create(View).Setup();
        View.Active = true;
    }
}
