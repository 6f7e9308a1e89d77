/*
 * Checks the invite link's text format and the share sheet that puts a link on the clipboard. The
 * link test formats parameters and parses them back, and the sheet test draws before sharing,
 * right after it and once the notice time has passed on a virtual clock.
 */
using Brasserio.Engine;
using Brasserio.Services.Backend.Invites;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Backend.Invites;

public class InviteLinkTests
{
    [Fact]
    public void A_link_carries_its_parameters_escaped_and_reads_them_back()
    {
        var link = InviteLink.Format(new Dictionary<string, string> { [InviteLink.PlayerIdParam] = "A&B=C", [InviteLink.TokenParam] = "t/k+n" });

        Assert.True(InviteLink.TryParse(link, out var linkParams, out _));
        // Reserved characters must be escaped, or the "&" and "=" inside the id would read as
        // separators: "A&B=C" becomes "A%26B%3DC".
        Assert.Equal("brasserio://invite?player_id=A%26B%3DC&invite_token=t%2Fk%2Bn", link);
        Assert.Equal(("A&B=C", "t/k+n"), (linkParams[InviteLink.PlayerIdParam], linkParams[InviteLink.TokenParam]));
    }

    [Fact]
    public void The_window_copies_the_link_and_shows_its_notice_for_four_seconds()
    {
        // No catalogue in this test's own flow: the English notice, whatever other tests load meanwhile.
        Services.Localization.LocalizationService.ResetForTests();
        var clock = new VirtualTimeProvider();
        var copied = new List<string>();
        var sheet = new ClipboardShareSheet(copied.Add, clock);
        var before = new RecordingDrawContext();
        sheet.Draw(before);

        sheet.Share("brasserio://invite?player_id=A&invite_token=T");
        var shown = new RecordingDrawContext();
        sheet.Draw(shown);
        // Advancing by exactly the notice time shows that the end is exclusive: at that instant
        // nothing is drawn any more.
        clock.Advance(ClipboardShareSheet.NoticeTime);
        var after = new RecordingDrawContext();
        sheet.Draw(after);

        Assert.Equal(["brasserio://invite?player_id=A&invite_token=T"], copied);
        Assert.Empty(before.Texts);
        Assert.Equal([ClipboardShareSheet.EnglishNoticeText], shown.Texts.Select(t => t.Text));
        // The notice must not show the link, which carries the token.
        Assert.DoesNotContain(shown.Texts, t => t.Text.Contains("invite_token"));
        Assert.Empty(after.Texts);
    }
}
