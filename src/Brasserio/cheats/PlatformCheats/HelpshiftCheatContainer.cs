/*
 * Mirrors two live values, the desk's unread count and the push token, into panel properties: the
 * constructor subscribes to both, and each callback stores the value, then raises the property
 * change. The buttons work from those properties, so a press sends or copies what the field holds
 * at that moment. Both subscriptions are tied to the disposer passed in.
 */
using System.ComponentModel;
using Brasserio.Engine;
using Brasserio.Features.Cheats;
using Brasserio.Features.Firebase;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Helpshift;
using R3;

namespace Brasserio.Features.PlatformCheats;

/// <summary>The support desk's screens, its unread count faked, and the push token copied out.</summary>
[Category("Helpshift")]
public sealed class HelpshiftCheatContainer : AbstractCheatContainer
{
    private readonly IHelpshiftService _desk;
    private readonly IDebugUnreadMessagesCountEventModifier _unread;
    private readonly IClipboard _clipboard;

    public HelpshiftCheatContainer(IHelpshiftService desk, IFirebaseService firebase, IDebugUnreadMessagesCountEventModifier unread,
        IClipboard clipboard, IDisposer disposer) : base(disposer)
    {
        _desk = desk;
        _unread = unread;
        _clipboard = clipboard;
        desk.UnreadMessagesCount.Subscribe(this, static (count, c) =>
        {
            // Clamped before the cast, so a count above 2147483647 shows as 2147483647 instead of
            // wrapping to a wrong number.
            c.UnreadMessages = (int)Math.Clamp(count, int.MinValue, int.MaxValue);
            c.OnPropertyChanged(nameof(UnreadMessages));
        }).AddTo(disposer);
        firebase.PushNotificationToken.Subscribe(this, static (token, c) =>
        {
            // A null token is stored as empty text, which keeps the property non-null for the copy
            // button.
            c.FirebaseToken = token ?? "";
            c.OnPropertyChanged(nameof(FirebaseToken));
        }).AddTo(disposer);
    }

    [Sort(1)]
    public void ShowConversation() => _desk.ShowConversation();

    [Sort(2)]
    public void ShowFAQ() => _desk.ShowFaq();

    /// <summary>The desk's count; typing changes only the field until "Set Unread Messages".</summary>
    [Sort(3)]
    public int UnreadMessages { get; set; }

    /// <summary>
    /// A count the desk publishes after typing overwrites the field, and the press then sends that
    /// newer number.
    /// </summary>
    [Sort(4), DisplayName("Set Unread Messages")]
    public void SetUnreadMessageCount() => _unread.SetUnreadMessagesCount(UnreadMessages, fromServer: false);

    [Sort(5)]
    public string FirebaseToken { get; private set; } = "";

    [Sort(6), DisplayName("Copy Firebase Token")]
    public void CopyFCMToken() => _clipboard.Text = FirebaseToken;
}
