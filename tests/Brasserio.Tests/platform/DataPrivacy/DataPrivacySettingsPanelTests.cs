/*
 * Drives the privacy settings panel in a fully booted game, with taps on its controls. The model
 * holds a draft that the switches edit; the privacy service changes only when the player accepts,
 * while cancel and close drop the draft. Each test sets the service's state first and opens the
 * panel second, because the switches take their starting positions on opening. Time moves only
 * when the pump is run, so closing is checked after pumping half a second.
 */
using Brasserio.Engine.Scenes;
using Brasserio.Features.DataPrivacy;
using Brasserio.Features.Panels;
using Brasserio.Tests.Support;
using Brasserio.Tests.Ui.Hud;

namespace Brasserio.Tests.Platform.DataPrivacy;

public sealed class DataPrivacySettingsPanelTests : IDisposable
{
    private readonly BootedGame _boot = new();

    public DataPrivacySettingsPanelTests() => _boot.RunUntilInGame();

    public void Dispose() => _boot.Dispose();

    private Packages.Injection.Scope Game => _boot.GameScope;
    /// <summary>
    /// The service is resolved from the project scope, while the model and the view come from the
    /// game scope.
    /// </summary>
    private IDataPrivacyService Privacy => _boot.Game.ProjectScope.Resolve<IDataPrivacyService>();
    private DataPrivacySettingsView View => Game.Resolve<DataPrivacySettingsView>();

    private void Open()
    {
        // Opened through the model, then pumped so that the view is showing before a test taps
        // anything.
        Game.Resolve<IDataPrivacySettingsModel>().Open();
        _boot.Pump.RunSeconds(0.5);
        Assert.True(View.Visible);
    }

    private void Tap(Brasserio.Engine.Ui.UiNode node) => HudTests.Tap(_boot, node);

    [Fact]
    public void The_age_confirmation_flips_the_age_between_the_consent_age_and_none_and_cancel_stores_nothing()
    {
        // 15 lies just below the consent age, so the age switch starts off and Accept is disabled.
        Privacy.SetPrivacySettings(15, false, false);
        Open();
        Assert.False(View.AgeConsentToggleView.IsOn);
        Assert.False(View.AcceptButton.Interactable);

        Tap(View.AgeConsentToggleView);
        Assert.Equal(16, Game.Resolve<IDataPrivacySettingsModel>().UserAge);
        Assert.True(View.AgeConsentToggleView.IsOn);
        Assert.True(View.AcceptButton.Interactable);

        Tap(View.AgeConsentToggleView);
        // Switching off gives 0, not the 15 the panel opened with: the draft does not remember the
        // earlier age.
        Assert.Equal(0, Game.Resolve<IDataPrivacySettingsModel>().UserAge);
        Assert.False(View.AgeConsentToggleView.IsOn);
        Assert.False(View.AcceptButton.Interactable);

        // Leaves a draft of age 16 with personalized data on, so cancelling has something to
        // discard.
        Tap(View.AgeConsentToggleView);
        Tap(View.PersonalizedDataAllowedToggle);
        Tap(View.CancelButtonView);
        _boot.Pump.RunSeconds(0.5);

        Assert.False(View.Visible);
        Assert.Equal((15, false), (Privacy.UserAge, Privacy.PersonalizedDataAllowed));
        // Reopening must start from the stored 15 and false again, not from the abandoned draft.
        Open();
        Assert.False(View.PersonalizedDataAllowedToggle.IsOn);
        Assert.False(View.AgeConsentToggleView.IsOn);
    }

    [Fact]
    public void A_click_on_a_switchs_words_flips_it_as_a_click_on_the_switch_does()
    {
        Privacy.SetPrivacySettings(30, false, false);
        Open();

        foreach (var (label, toggle) in new[] { (View.AgeConsentLabel, View.AgeConsentToggleView), (View.PersonalizedDataLabel, View.PersonalizedDataAllowedToggle), (View.DataSellingLabel, View.DataSellingAllowedToggle) })
        {
            // Guards the wider click area: a label that overlapped another control would take that
            // control's clicks.
            HudTests.AssertCoversNoOtherControl(View.BasicPanelView.Content, label, toggle);
            var was = toggle.IsOn;
            HudTests.TapAt(_boot, HudTests.OnTheWords(label));
            Assert.NotEqual(was, toggle.IsOn);
            // The second tap restores the switch, so each label is tried from the same panel
            // state.
            HudTests.TapAt(_boot, HudTests.OnTheWords(label));
            Assert.Equal(was, toggle.IsOn);
        }
    }

    [Fact]
    public void Accepting_stores_the_switches()
    {
        // The two permissions start opposite and both are flipped, so storing them in each other's
        // place would fail. The age switch is left alone, and 30 must survive rather than become
        // 16.
        Privacy.SetPrivacySettings(30, false, true);
        Open();

        Tap(View.PersonalizedDataAllowedToggle);
        Tap(View.DataSellingAllowedToggle);
        Tap(View.AcceptButtonView);
        _boot.Pump.RunSeconds(0.5);

        Assert.False(View.Visible);
        Assert.Equal((30, true, false), (Privacy.UserAge, Privacy.PersonalizedDataAllowed, Privacy.DataSellingAllowed));
    }

    [Fact]
    public void With_the_remote_switch_on_both_switches_open_off()
    {
        Privacy.SetPrivacySettings(30, true, true);
        // Called after both permissions were granted, so the panel has to show the withdrawal
        // rather than the player's earlier yes.
        Privacy.SetDataSharingDisabledByRemote(true);

        Open();

        Assert.False(View.PersonalizedDataAllowedToggle.IsOn);
        Assert.False(View.DataSellingAllowedToggle.IsOn);
    }

    [Fact]
    public void The_close_button_discards_the_changes_too()
    {
        Privacy.SetPrivacySettings(30, false, false);
        Open();
        Tap(View.DataSellingAllowedToggle);

        Tap(View.BasicPanelView.CloseButtonView!);
        _boot.Pump.RunSeconds(0.5);

        Assert.False(Privacy.DataSellingAllowed);
        // The model is checked without reopening the panel, so closing itself must have reset the
        // draft.
        Assert.False(Game.Resolve<IDataPrivacySettingsModel>().DataSellingAllowed);
    }
}
