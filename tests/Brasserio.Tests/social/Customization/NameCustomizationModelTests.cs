/*
 * Pins down how NameCustomizationModel cleans, validates, stores and synchronizes the display
 * name. Each test builds its own NameRig, drives the model through TrySetName or through the rig's
 * login, network and scene-start switches, then compares the model, the saved record, the upload
 * requests and the published events. The scripted backend's flags have to be set before the
 * trigger, because the model reacts to it synchronously and the results are asserted straight
 * afterwards.
 */
using Brasserio.Features.Customization;
using Brasserio.Tests.App.Localization;
using R3;

namespace Brasserio.Tests.Social.Customization;

public sealed class NameCustomizationModelTests
{
    /// <summary>
    /// Both texts are compared whole with the model's message, so a change to the English wording
    /// must be repeated here.
    /// </summary>
    private const string Invalid = "Please choose another name.";
    private const string Length = "Your name needs 3 to 25 letters.";

    public NameCustomizationModelTests()
    {
        EnglishOnlyLanguage.UseForThisTest();
    }

    /// <summary>
    /// Length counts after cleaning: "J..o!" shrinks to the two letters "Jo" and fails, while 25
    /// letters pass and 26 do not. Removing the emoji leaves two spaces, which become one, so
    /// spaces are collapsed after characters are dropped. The overlong name starting with "dang"
    /// reports profanity, which proves that check comes first, and "Crudely" passes because only
    /// whole words match.
    /// </summary>
    [Theory]
    [InlineData("  Ann--Marie!!  ", "AnnMarie", "")]
    [InlineData("A  B", "A B", "")]
    [InlineData("A\tB", "A\tB", "")]
    [InlineData("Zoë Ünal 42", "Zoë Ünal 42", "")]
    [InlineData("Chef 😀 Bo", "Chef Bo", "")]
    [InlineData("abcdefghijklmnopqrstuvwxy", "abcdefghijklmnopqrstuvwxy", "")]
    [InlineData("Jo", null, Length)]
    [InlineData("J..o!", null, Length)]
    [InlineData("abcdefghijklmnopqrstuvwxyz", null, Length)]
    [InlineData("Nice CRUD Name", null, Invalid)]
    [InlineData("dang", null, Invalid)]
    [InlineData("dang abcdefghijklmnopqrstuvwxyz", null, Invalid)]
    [InlineData("Crudely Good", "Crudely Good", "")]
    public void A_name_is_cleaned_then_checked_for_profanity_then_for_length(string input, string? kept, string error)
    {
        using var rig = new NameRig();

        var (success, message) = rig.Model.TrySetName(input);

        Assert.Equal((kept is not null, error), (success, message));
        // A null kept marks a rejected input, after which model and record must both still hold
        // the rig's starting name.
        var expected = kept ?? "Old Name";
        Assert.Equal((expected, expected), (rig.Model.Name.CurrentValue, rig.Record.Name));
        // A rejected name uploads nothing and publishes nothing: the old one stays, here and on the backend.
        Assert.Equal(kept is null ? [] : [kept], rig.Backend.Requested);
        Assert.Equal(kept is null ? [] : ["UsernameChanged"], rig.Published);
    }

    /// <summary>
    /// The second input cleans to "Old Name", so the comparison with the current name has to follow
    /// the cleaning.
    /// </summary>
    [Theory]
    [InlineData("Old Name")]
    [InlineData(" Old  Name! ")]
    public void The_current_name_again_is_accepted_and_changes_nothing(string input)
    {
        using var rig = new NameRig();

        Assert.Equal((true, ""), rig.Model.TrySetName(input));

        Assert.Empty(rig.Backend.Requested);
        Assert.Empty(rig.Published);
    }

    [Fact]
    public void A_first_start_without_a_name_takes_the_default_and_asks_to_upload_it()
    {
        // A saved name of one space counts as no name. The rig is offline here, so the upload is
        // handed to the backend service without waiting for a connection.
        using var rig = new NameRig(savedName: " ");

        Assert.Equal(("Chef", "Chef"), (rig.Model.Name.CurrentValue, rig.Record.Name));
        Assert.Equal(["Chef"], rig.Backend.Requested);
        Assert.Empty(rig.Published);
    }

    [Fact]
    public void The_first_synchronization_of_a_run_sends_the_local_name()
    {
        using var rig = new NameRig();

        rig.Login.Authenticated.Value = true;
        // Counted between the two switches to show that a login without a network sends nothing
        // yet.
        var offline = rig.Backend.Requested.Count;
        rig.Network.Connected.Value = true;

        Assert.Equal(0, offline);
        Assert.Equal(["Old Name"], rig.Backend.Requested);
        Assert.Equal(0, rig.Backend.Fetches);
    }

    [Fact]
    public void After_an_upload_of_this_run_a_different_backend_name_is_taken_without_sending_it_back()
    {
        using var rig = new NameRig();
        // With this flag set the model fetches the backend name; left false, it would send the
        // local one, as in the test above.
        rig.Backend.HasUpdatedDisplayName = true;
        rig.Backend.Remote = "Other Device";

        rig.Login.Authenticated.Value = true;
        rig.Network.Connected.Value = true;

        Assert.Equal(("Other Device", "Other Device"), (rig.Model.Name.CurrentValue, rig.Record.Name));
        Assert.Empty(rig.Backend.Requested);
        Assert.Empty(rig.Published);
    }

    [Fact]
    public void A_blank_backend_name_gets_the_local_one_and_a_pending_upload_holds_every_synchronization()
    {
        using var rig = new NameRig(online: true);
        // Building the rig online already ran the first synchronization, so its upload is cleared
        // before the part under test.
        rig.Backend.Requested.Clear();
        rig.Backend.HasUpdatedDisplayName = true;
        rig.Backend.Remote = "  ";

        rig.SceneStart.Publish(Unit.Default);
        rig.Backend.HasPendingDisplayNameUpdate = true;
        rig.Backend.Remote = "Other";
        rig.SceneStart.Publish(Unit.Default);

        Assert.Equal(["Old Name"], rig.Backend.Requested);
        // The single fetch belongs to the first scene start. The second finds an upload pending
        // and does not ask, so "Other" never replaces the local name.
        Assert.Equal((1, "Old Name"), (rig.Backend.Fetches, rig.Model.Name.CurrentValue));
    }

    [Fact]
    public void A_failed_fetch_is_logged_and_changes_nothing()
    {
        using var rig = new NameRig();
        rig.Backend.HasUpdatedDisplayName = true;
        rig.Backend.FetchError = new InvalidOperationException("backend down");

        rig.Login.Authenticated.Value = true;
        rig.Network.Connected.Value = true;

        // The exception's message is the whole log line, and the error does not escape from the
        // network switch.
        Assert.Equal("backend down", Assert.Single(rig.Logger.Errors));
        Assert.Equal("Old Name", rig.Model.Name.CurrentValue);
    }
}
