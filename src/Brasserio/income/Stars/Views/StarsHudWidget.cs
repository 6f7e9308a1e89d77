/*
 * Places a star row in the HUD and ties it to the current restaurant. The constructor adds the
 * view, sized by the stars per tier, but leaves it inactive; Initialize creates and starts its
 * controller and only then shows it.
 */
using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.BusinessHoursOverview;
using Brasserio.Features.Hud;
using Brasserio.Features.Stars.Data;
using Brasserio.Services.SceneManagement;
using Brasserio.Packages.Injection;
using Brasserio.Services.Ui;

namespace Brasserio.Features.Stars.Views;

/// <summary>The current restaurant's stars in the HUD, under the clock.</summary>
public sealed class StarsHudWidget : IInitializable
{
    private readonly StarsController.Factory _controllers;
    private readonly IStarsCollectionProvider _stars;
    private readonly IStarsExperienceProvider _experience;

    public StarsHudWidget(HudView hud, GameUi ui, StarsController.Factory controllers, IStarsCollectionProvider stars, IStarsExperienceProvider experience,
        IStarsData data)
    {
        _controllers = controllers;
        _stars = stars;
        _experience = experience;
        View = hud.UnderClock.Add(new StarsView(ui.Tweens, data.MaxStarsPerTier)
        {
            Anchor = Anchors.TopRight, Pivot = Pivots.TopRight, Active = false,
            Position = new(-Theme.Spacing, GameSceneView.TitleBarHeight + BusinessHoursOverviewHudView.ClockSize.Y + 2 * Theme.SpacingSmall),
        });
    }

    public StarsView View { get; }

    /// <summary>
    /// Reads the current restaurant once. The controller stays bound to those stars, so a change of
    /// restaurant needs a new widget and view.
    /// </summary>
    public void Initialize()
    {
        // The restaurant on screen is the current one, so its experience is the one known here.
        _controllers.Create(_stars.Current, View, _experience).Initialize();
        // Shown last, once the controller has set the stars and the bar, so the empty row is not
        // seen first.
        View.Active = true;
    }
}
