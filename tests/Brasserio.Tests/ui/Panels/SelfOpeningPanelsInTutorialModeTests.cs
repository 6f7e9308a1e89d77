using Brasserio.Features.DataPrivacy;
using Brasserio.Features.EventRestaurants;
using Brasserio.Features.Facebook;
using Brasserio.Features.IapPackages;
using Brasserio.Features.IapPackages.Data;
using Brasserio.Features.Panels;
using Brasserio.Features.Milestones;
using Brasserio.Features.Preregistration;
using Brasserio.Features.RewardFeedback;
using Brasserio.Features.Rooms;
using Brasserio.Features.TrackingAuthorization;
using Brasserio.Features.Tutorials;
using Brasserio.Tests.Events.EventRestaurants;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Ui.Panels;

/// <summary>
/// The panels the game opens by itself, asked for while a tutorial has the game: under its blocker none could be
/// answered, so each waits for tutorial mode to end and then opens.
/// </summary>
public sealed class SelfOpeningPanelsInTutorialModeTests
{
    [Theory]
    [InlineData("tracking")]
    [InlineData("sign-in")]
    [InlineData("pre-registration")]
    [InlineData("event end")]
    [InlineData("milestone")]
    public void A_panel_that_opens_itself_in_tutorial_mode_waits_for_the_tutorial_s_end(string panel)
    {
        using var rig = new EventRestaurantGame();
        // An adult who allowed personalised adverts and data sharing, so the tracking question and the sign-in may be asked.
        _ = new DataPrivacyStorage(new Brasserio.Engine.Preferences.KeyValueStore(new Brasserio.Engine.DataFolder(rig.Folder), new RecordingLogger()))
            { UserAge = 30, PersonalizedDataAllowed = true, DataSellingAllowed = true, HasPassedConsentPromptOnce = true };
        rig.StartWith(data =>
        {
            if (panel != "event end") return;
            var ending = rig.Event(41, -7200, -3600, 20);
            ending.RestaurantSavegame.StatisticsSavegame.CumulativeCashGainedAmount = 250;
            data.EventRestaurantCollectionSavegame.EventRestaurantSavegames.Add(ending);
        });
        var panels = rig.Panels;
        var mode = rig.Game.Resolve<ITutorialModeModifier>();
        mode.Enter(true);

        var view = Ask(rig, panel);
        rig.Boot.Pump.RunSeconds(panel == "event end" ? 22 : 2);
        Assert.False(panels.IsAnyPanelOpen.CurrentValue, string.Join(", ", panels.OpenPanelViews.Select(v => v.GetType().Name)));

        mode.Exit();
        rig.Boot.Pump.RunSeconds(1);
        Assert.True(view.Visible);
    }

    private static IPanelView Ask(EventRestaurantGame rig, string panel)
    {
        var game = rig.Game;
        switch (panel)
        {
            case "tracking":
                rig.Boot.Root.Resolve<IRequestTrackingService>().RequestTracking();
                return game.Resolve<TrackingPermissionPanelView>();
            case "sign-in":
                rig.Boot.Root.Resolve<SocialSignInRequests>().Ask(new SocialSignInRequest(_ => { }));
                return game.Resolve<SocialSignInPanelView>();
            case "pre-registration":
                game.Resolve<IPreRegistrationFullscreenIapFeedbackStrategy>().OnPurchaseComplete(game.Resolve<IIapInventoryData>().GetIapPackage(IapId.Pre_Registration_Reward));
                return game.Resolve<PreregistrationPanelView>();
            case "event end":
                return game.Resolve<EventEndPopupView>();
            case "milestone":
                // An upgrade in a tutorial's lesson reaches the room's first milestone: its gift box opened over the
                // lesson's panel, under the arrow that points at that panel's close.
                var kitchen = (IMilestoneCollectionProvider)game.Resolve<IRoomCollectionProvider>()[AreaType.Kitchen]!;
                game.Resolve<IMilestoneClaimModifier>().ProcessMilestone(kitchen.Milestones[0]);
                return game.Resolve<MilestoneClaimPanelView>();
            default:
                throw new ArgumentOutOfRangeException(nameof(panel), panel, null);
        }
    }
}
