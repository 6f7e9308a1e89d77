/*
 * Pins down what switching tutorial mode on and off does to the rest of the game, and in which
 * order. The model gets a recording proxy for each collaborator, and the proxies append their
 * calls as text to one shared journal, so a test can compare a whole sequence. Changes of IsActive
 * go into the same journal, which shows where the flag flips among those calls. Refused calls show
 * up in the logger instead.
 */
using Brasserio.Features.Actors;
using Brasserio.Features.AdCampaigns;
using Brasserio.Features.ComponentBoosts;
using Brasserio.Features.EventRestaurants;
using Brasserio.Features.GameCamera;
using Brasserio.Features.GameTime;
using Brasserio.Features.IdleTime;
using Brasserio.Features.InputInterception;
using Brasserio.Features.Missions;
using Brasserio.Features.Panels;
using Brasserio.Features.RecurringRewards;
using Brasserio.Features.SavegameSystem.Saving;
using Brasserio.Features.Tutorials;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Tutorials.Tutorials;

public sealed class TutorialModeModelTests
{
    private readonly List<string> _journal = new();
    private readonly RecordingLogger _logger = new();

    /// <summary>
    /// The options vary the collaborators whose presence is not fixed: two mission pop-ups appear
    /// in the journal as Missions0 and Missions1, and without event milestones the model is handed
    /// null and has to do without that switch.
    /// </summary>
    private TutorialModeModel Model(bool withEventMilestones = false, int missionPopUps = 2)
    {
        var switches = new TutorialModeSwitches(Fake<IGameCameraModifier>("Camera"), Fake<IGameTimeModifier>("Clock"),
            Fake<IIdleTimeCollectionProvider>("IdleTime"), Fake<IAdCampaignAnimationModifier>("AdCampaign"), Fake<IWarmupCustomerSpawner>("Warmup"),
            Fake<IComponentBoostUpgradeDeliveryPopupModifier>("Delivery"), Fake<IRecurringRewardsModifier>("RecurringRewards"),
            Enumerable.Range(0, missionPopUps).Select(i => Fake<IMissionPopUpModifier>("Missions" + i)).ToList(),
            withEventMilestones ? Fake<IEventMilestonePopUpModifier>("EventMilestones") : null);
        var model = new TutorialModeModel(_logger, Fake<ISavegameScheduler>("Saving"), Fake<IUserInputModifier>("Input"),
            Fake<ITutorialArrowModifier>("Arrow"), Fake<IPanelManagementService>("Panels"), Fake<IOpenPanelService>("Queue"), switches);
        model.IsActive.Subscribe(active => _journal.Add("IsActive " + active));
        // Subscribing to IsActive reports its current value at once, so the journal would
        // otherwise open with "IsActive False".
        _journal.Clear();
        return model;
    }

    private T Fake<T>(string name) where T : class => RecordingProxy.Create<T>(name, _journal);

    [Fact]
    public void Entering_marks_the_mode_first_then_closes_panels_holds_saving_blocks_input_and_switches_the_features_off_in_order()
    {
        var model = Model(withEventMilestones: true);

        model.Enter(true);

        // The flag comes first, so its subscribers know of the mode before a panel closes or a
        // feature goes off. The list is compared whole: a missing, extra or moved call fails the
        // test.
        Assert.Equal([
            "IsActive True", "Panels.CloseAllPanels()", "Queue.ClearQueue()", "Saving.Suspend()", "Input.Disable()",
            "Camera.SetIsFocusRestoreEnabled(False)", "Clock.SetIsEnabled(False)", "IdleTime.Current.SetIsEnabled(False)",
            "AdCampaign.SetIsEnabled(False)", "Warmup.SetIsEnabled(False)", "Delivery.SetIsEnabled(False)", "RecurringRewards.SetIsEnabled(False)",
            "EventMilestones.SetIsEnabled(False)", "Missions0.SetIsEnabled(False)", "Missions1.SetIsEnabled(False)",
        ], _journal);
    }

    [Fact]
    public void Exiting_saves_once_hides_the_arrow_enables_input_and_the_features_and_marks_the_mode_off_last()
    {
        var model = Model(missionPopUps: 0);
        model.Enter(false);
        _journal.Clear();

        model.Exit();

        // The flag goes off at the end, so whoever reacts to IsActive finds input and the features
        // already enabled.
        Assert.Equal([
            "Saving.Resume()", "Arrow.DisableArrows()", "Input.Enable()",
            "Camera.SetIsFocusRestoreEnabled(True)", "Clock.SetIsEnabled(True)", "IdleTime.Current.SetIsEnabled(True)",
            "AdCampaign.SetIsEnabled(True)", "Warmup.SetIsEnabled(True)", "Delivery.SetIsEnabled(True)", "RecurringRewards.SetIsEnabled(True)",
            "IsActive False",
        ], _journal);
    }

    [Fact]
    public void Entering_without_closing_leaves_the_panels_alone()
    {
        var model = Model();

        model.Enter(false);

        Assert.DoesNotContain(_journal, line => line.StartsWith("Panels.") || line.StartsWith("Queue."));
        // Saving is still held, so the argument decides about the panels and their queue, not
        // about the rest of entering.
        Assert.Contains("Saving.Suspend()", _journal);
    }

    [Fact]
    public void A_second_enter_and_an_exit_while_off_only_log_errors()
    {
        var model = Model();
        model.Exit();
        Assert.Empty(_journal);
        model.Enter(true);
        _journal.Clear();

        model.Enter(true);
        Assert.Empty(_journal);
        model.Exit();

        Assert.Equal(["Attempted to exit TutorialMode when not active", "Attempted to enter TutorialMode when already active"], _logger.Errors);
        // Two enters are answered by one exit: the refused second enter left nothing behind that
        // would need another Resume.
        Assert.Single(_journal, "Saving.Resume()");
        Assert.False(model.IsActive.CurrentValue);
    }
}
