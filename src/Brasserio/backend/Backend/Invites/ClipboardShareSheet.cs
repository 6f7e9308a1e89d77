using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Ui;

namespace Brasserio.Services.Backend.Invites;

/// <summary>The window's share sheet: the link goes to the clipboard and a notice under the HUD's top bar says so for a while.</summary>
public sealed class ClipboardShareSheet(Action<string> copyToClipboard, TimeProvider clock) : IShareSheet
{
    public const string EnglishNoticeText = "Invite link copied to the clipboard";

    /// <summary>In the player's language; the English text while no catalogue is loaded yet.</summary>
    public static string NoticeText =>
        Services.Localization.LocalizationService.IsInitialized ? Services.Localization.LocalizationService.InviteLinkCopied() : EnglishNoticeText;
    public static readonly TimeSpan NoticeTime = TimeSpan.FromSeconds(4);

    // Under the HUD's counters, clear of the bottom buttons and of the dialogs that stand above them.
    private const float TopMargin = 9 * Theme.Spacing;

    private DateTimeOffset _noticeUntil = DateTimeOffset.MinValue;

    public bool IsNoticeShown => clock.GetUtcNow() < _noticeUntil;

    public void Share(string link)
    {
        copyToClipboard(link);
        _noticeUntil = clock.GetUtcNow() + NoticeTime;
    }

    /// <summary>Drawn over everything, the loading screen included: the link is on the clipboard whatever is shown.</summary>
    public void Draw(IDrawContext draw)
    {
        if (!IsNoticeShown) return;
        var notice = NoticeText;
        var text = draw.MeasureText(notice, Theme.FontBody);
        var size = text + new Vector2(4 * Theme.Spacing, 2 * Theme.Spacing);
        var box = new RectF((draw.Width - size.X) / 2f, TopMargin, size.X, size.Y);
        draw.FillRect(box with { Y = box.Y + 4 }, Palette.Shadow, Theme.Corner);
        draw.FillRect(box, Palette.Ink, Theme.Corner);
        draw.DrawText(notice, new Vector2(box.X + 2 * Theme.Spacing, box.Y + Theme.Spacing), Theme.FontBody, Palette.TextOnDark);
    }
}
