/*
 * Start unlocks the feature through WindUp, shows the arrow and completes on the button's next
 * click.
 */
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.Hud;
using Brasserio.Features.TutorialArrow;
using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Steps;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.StartGameTutorial;

/// <summary>Unlocks marketing and points at the HUD's marketing button until it is pressed.</summary>
public sealed class OpenMarketingCampaignStartGameTutorialStep(int stepIndex, Lazy<HudView> hudView, ITutorialArrowModifier arrow,
    ITutorialArrowResolver anchors, IFeatureUnlockCollectionProvider features) : AbstractTutorialStep(stepIndex), IWindUpTutorialStep
{
    public override void Start()
    {
        // The unlock comes first, before the arrow points at the button that belongs to the
        // feature.
        WindUp();
        arrow.ShowAt(anchors, ArrowLocation.OpenMarketingCampaign, ArrowSize.SmallSquare);
        var button = hudView.Value.ManagementMarketingButton;
        // FromEvent attaches the handler on subscription and detaches it when the subscription is
        // disposed.
        Listen(Observable.FromEvent(h => button.Clicked += h, h => button.Clicked -= h).Subscribe(this, static (_, step) => step.Complete()));
    }

    /// <summary>
    /// Holds the lasting effect alone, so it can be applied without the arrow or the wait for a
    /// click.
    /// </summary>
    public void WindUp() => features[FeatureId.Marketing].Unlock();

    public sealed class Factory(ILifetimeScope scope) : TutorialStepFactory<OpenMarketingCampaignStartGameTutorialStep>(scope)
    {
        public OpenMarketingCampaignStartGameTutorialStep Create(int stepIndex) => Make(stepIndex);
    }
}
