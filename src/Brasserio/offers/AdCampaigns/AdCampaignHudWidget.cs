/*
 * Places the campaign button in the HUD and joins it to its two controllers. The constructor only
 * builds the view and its animation; Initialize then connects them and ties the button's
 * visibility to the AdBoost unlock.
 */
using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.Hud;
using Brasserio.Features.Missions.Views;
using Brasserio.Packages.Injection;
using Brasserio.Services.Ui;

namespace Brasserio.Features.AdCampaigns;

/// <summary>The HUD's campaign button, above the bottom bar beside the mission button, shown once the advert boost is handed out.</summary>
public sealed class AdCampaignHudWidget : IInitializable
{
    private readonly AdCampaignHudButtonController _button;
    private readonly AdCampaignAnimationController _animation;
    private readonly Func<IInjectableViewController<FeatureUnlockView>> _unlocks;

    public AdCampaignHudWidget(HudView hud, GameUi ui, AdCampaignHudButtonController button, AdCampaignAnimationController animation,
        Func<IInjectableViewController<FeatureUnlockView>> unlocks)
    {
        _button = button;
        _animation = animation;
        _unlocks = unlocks;
        // Sits to the right of the mission button: one spacing, that button's width and another
        // spacing. It starts inactive because the unlock decides when it appears.
        View = hud.AboveBottomBar.Add(new AdCampaignHudButtonView
        {
            Anchor = Anchors.BottomLeft, Pivot = Pivots.BottomLeft, Position = new(2 * Theme.Spacing + MissionHudButtonView.ButtonSize.X, -Theme.SpacingSmall), Active = false,
        });
        // The animation takes the jump target's Y as its resting height when it is built, so the
        // target must already be in its resting position here.
        Animation = new AdCampaignAnimationView(View.JumpTarget, ui.Tweens);
    }

    public AdCampaignHudButtonView View { get; }
    public AdCampaignAnimationView Animation { get; }

    public void Initialize()
    {
        _button.SetView(View);
        _animation.SetView(Animation);
        FeatureUnlockView.ShowWhenUnlocked(_unlocks, FeatureId.AdBoost, View);
    }
}
