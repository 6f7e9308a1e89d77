/*
 * Boots the whole game with the tracking question enabled and follows a player from the pre-panel
 * to the tracking panel and the advertising id file. Consent answers are first written to the
 * preferences in a temporary folder, and the game is then booted on that folder, so the order
 * matters. Frames advance only when a test steps the pump or runs until a condition holds, which
 * is why steps stand between opening, clicking and checking. Besides the full path, the tests
 * cover a question closed unanswered, a double click and players whom consent rules out.
 */
using Brasserio.Engine.Input;
using Brasserio.Engine.Scenes;
using Brasserio.Engine.Ui;
using Brasserio.Features.Cards;
using Brasserio.Features.DataPrivacy;
using Brasserio.Features.Panels;
using Brasserio.Features.PersonalizedAds;
using Brasserio.Features.TrackingAuthorization;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Offers.PersonalizedAds;

/// <summary>
/// The personalised-ads prompt in the booted game, its start tutorial done: the pre-panel, the tracking panel and the
/// id, for an adult who allowed personalised adverts at the consent prompt of an earlier start.
/// </summary>
public sealed class PersonalizedAdsInTheGameTests : IDisposable
{
    private readonly Support.TempFolder _folder = new();
    private readonly BootedGame _boot;

    public PersonalizedAdsInTheGameTests()
    {
        var logger = new Support.RecordingLogger();
        // The storage object is thrown away: only what it leaves in the folder matters, and it
        // must be there before the game boots.
        _ = new DataPrivacyStorage(new Brasserio.Engine.Preferences.KeyValueStore(_folder.Folder, logger))
            { UserAge = 30, PersonalizedDataAllowed = true, DataSellingAllowed = true, HasPassedConsentPromptOnce = true };
        _boot = new BootedGame(new GameBootOptions { AsksForTracking = true }, folder: _folder.Folder);
    }

    public void Dispose()
    {
        // The game goes before the folder, since it was booted on the files in there.
        _boot.Dispose();
        _folder.Dispose();
    }

    /// <summary>
    /// The test judges whether an id exists by this file alone.
    /// </summary>
    private string IdFile => _boot.Folder.Combine(DesktopAdIdService.FileName);

    [Fact]
    public void The_pre_panel_then_the_tracking_panel_come_once_and_allowing_makes_the_id_that_a_withdrawn_consent_deletes()
    {
        _boot.RunUntilInGame();
        var game = _boot.GameScope;
        var privacy = _boot.Root.Resolve<IDataPrivacyService>();
        var prePanel = game.Resolve<PersonalizedAdsPanelView>();
        var tracking = game.Resolve<TrackingPermissionPanelView>();

        // Any panel closing is the moment: here the cards inventory.
        game.Resolve<IOpenPanelService>().OpenPanel<CardsInventoryPanelView>();
        _boot.Pump.Step(2);
        game.Resolve<IPanelManagementService>().CloseAllPanels();
        _boot.RunUntil(() => prePanel.Visible);
        Assert.False(tracking.Visible);

        Click(prePanel.AcceptButton);
        _boot.Pump.Step(2);
        Assert.True(tracking.Visible);
        // Accepting the pre-panel only leads on to the real question; the id has to wait for
        // Allow.
        Assert.False(File.Exists(IdFile));

        Click(tracking.AllowButton);
        _boot.RunUntil(() => !prePanel.Visible && !tracking.Visible);
        Assert.True(File.Exists(IdFile));
        Assert.Equal(AppTrackingAuthorizationStatus.Authorized, _boot.Root.Resolve<IRequestTrackingService>().CurrentStatus);

        game.Resolve<IOpenPanelService>().OpenPanel<CardsInventoryPanelView>();
        _boot.Pump.Step(2);
        game.Resolve<IPanelManagementService>().CloseAllPanels();
        // The same trigger is repeated, and a second of frames gives the pre-panel time to appear,
        // so its absence means it was held back.
        _boot.Pump.RunSeconds(1);
        Assert.False(prePanel.Visible);

        // The age stays at 30 and personalised data is withdrawn. No frame runs before the check,
        // so the file has to be deleted within this call.
        privacy.SetPrivacySettings(30, false, true);
        Assert.False(File.Exists(IdFile));
    }

    [Fact]
    public void A_tracking_panel_closed_without_an_answer_leaves_the_status_undetermined()
    {
        _boot.RunUntilInGame();
        var game = _boot.GameScope;
        var tracking = _boot.Root.Resolve<IRequestTrackingService>();
        // Starting from null tells an answer of NotDetermined apart from a callback that never
        // ran.
        AppTrackingAuthorizationStatus? answer = null;
        tracking.RequestTracking().Then(s => answer = s);
        var panel = game.Resolve<TrackingPermissionPanelView>();
        _boot.Pump.Step();
        Assert.True(panel.Visible);

        // Closing from outside presses neither button, yet the waiting request must still be
        // answered, and without another frame.
        game.Resolve<IPanelManagementService>().CloseAllPanels();

        Assert.Equal(AppTrackingAuthorizationStatus.NotDetermined, answer);
        Assert.Equal(AppTrackingAuthorizationStatus.NotDetermined, tracking.CurrentStatus);
    }

    /// <summary>
    /// Calls the button's handler directly, with no pointer position or hit test. The double-click
    /// test feeds input frames instead, because there the position under the pointer is the point.
    /// </summary>
    private static void Click(UiNode button) => ((IPointerHandler)button).OnPointerClick(new PointerEvent(default, default, default));
}

/// <summary>The pre-panel's "Yes" double clicked with the mouse: the tracking panel opens under the pointer, its "Allow" where "Yes" was.</summary>
public sealed class PersonalizedAdsDoubleClickTests
{
    /// <summary>
    /// The first row puts 8 frames of 1/60 second, about 0.13 seconds, between the clicks. The
    /// second puts none, but each frame lasts a quarter of a second, so the protection must also
    /// hold when few frames cover much time.
    /// </summary>
    [Theory]
    [InlineData(1.0 / 60, 8)]
    [InlineData(1.0 / 4, 0)]
    public void The_second_click_does_not_answer_the_tracking_panel_which_takes_a_click_once_it_stood_a_moment(double frameSeconds, int framesBetween)
    {
        using var folder = new Support.TempFolder();
        _ = new DataPrivacyStorage(new Brasserio.Engine.Preferences.KeyValueStore(folder.Folder, new Support.RecordingLogger()))
            { UserAge = 30, PersonalizedDataAllowed = true, DataSellingAllowed = true, HasPassedConsentPromptOnce = true };
        using var boot = new BootedGame(new GameBootOptions { AsksForTracking = true }, folder: folder.Folder, frameSeconds: frameSeconds);
        boot.RunUntilInGame();
        var game = boot.GameScope;
        var prePanel = game.Resolve<PersonalizedAdsPanelView>();
        var tracking = game.Resolve<TrackingPermissionPanelView>();
        var status = boot.Root.Resolve<IRequestTrackingService>();
        game.Resolve<PersonalizedAdsPanelModel>().ShowPanel();
        boot.RunUntil(() => prePanel.Visible);
        // The pre-panel stands for a second first, so that the opening click is not itself taken
        // as too early.
        boot.Pump.RunSeconds(1);
        // The point is remembered because the second click must land on the same spot after the
        // panels have changed.
        var yes = prePanel.AcceptButton.ScreenRect.Center;

        Click(boot, yes);
        Assert.True(tracking.Visible);
        boot.Pump.Step(framesBetween);
        Click(boot, yes);

        Assert.True(tracking.Visible);
        // Guards the test itself: if the layout moved Allow away from this point, the second click
        // would hit nothing and the checks would pass without proving anything.
        Assert.True(tracking.AllowButton.ScreenRect.Contains(yes), "the fixture wants Allow under Yes");
        Assert.Equal(AppTrackingAuthorizationStatus.NotDetermined, status.CurrentStatus);

        // After a second the same button has to work, so the panel ignores early clicks without
        // staying deaf.
        boot.Pump.RunSeconds(1);
        Click(boot, tracking.AllowButton.ScreenRect.Center);
        boot.RunUntil(() => !prePanel.Visible && !tracking.Visible);
        Assert.Equal(AppTrackingAuthorizationStatus.Authorized, status.CurrentStatus);
    }

    /// <summary>
    /// A click is a press and a release, each fed as its own input and followed by a frame so that
    /// the game sees both.
    /// </summary>
    private static void Click(BootedGame boot, System.Numerics.Vector2 at)
    {
        boot.Game.FeedInput(new InputFrame(at, true));
        boot.Pump.Step();
        boot.Game.FeedInput(new InputFrame(at, false));
        boot.Pump.Step();
    }
}

/// <summary>A player the consent prompt ruled out of personalised adverts, under the consent age or by refusing them, is never asked.</summary>
public sealed class PersonalizedAdsRuledOutInTheGameTests
{
    /// <summary>
    /// Personalised data is refused in each row: once for a player of 14, twice at 20. The last row
    /// allows selling, which must not bring the question back.
    /// </summary>
    [Theory]
    [InlineData(14, false, false)]
    [InlineData(20, false, false)]
    [InlineData(20, false, true)]
    public void Neither_the_pre_panel_nor_the_tracking_question_comes_and_the_status_stays_restricted(int age, bool personalised, bool selling)
    {
        using var folder = new Support.TempFolder();
        _ = new DataPrivacyStorage(new Brasserio.Engine.Preferences.KeyValueStore(folder.Folder, new Support.RecordingLogger()))
            { UserAge = age, PersonalizedDataAllowed = personalised, DataSellingAllowed = selling, HasPassedConsentPromptOnce = true };
        using var boot = new BootedGame(new GameBootOptions { AsksForTracking = true }, folder: folder.Folder);
        boot.RunUntilInGame();
        var game = boot.GameScope;

        game.Resolve<IOpenPanelService>().OpenPanel<CardsInventoryPanelView>();
        boot.Pump.Step(2);
        game.Resolve<IPanelManagementService>().CloseAllPanels();
        // Closing a panel is what brings the pre-panel to other players, so two seconds are left
        // for it to come.
        boot.Pump.RunSeconds(2);
        AppTrackingAuthorizationStatus? answer = null;
        // Asking the service directly goes round the pre-panel and shows that the request itself
        // is answered with Restricted, without opening the tracking panel.
        boot.Root.Resolve<IRequestTrackingService>().RequestTracking().Then(s => answer = s);
        boot.Pump.Step(2);

        Assert.False(game.Resolve<PersonalizedAdsPanelView>().Visible);
        Assert.False(game.Resolve<TrackingPermissionPanelView>().Visible);
        Assert.Equal(AppTrackingAuthorizationStatus.Restricted, answer);
        Assert.Equal(AppTrackingAuthorizationStatus.Restricted, boot.Root.Resolve<IRequestTrackingService>().CurrentStatus);
        Assert.False(File.Exists(folder.Folder.Combine(DesktopAdIdService.FileName)));
    }
}
