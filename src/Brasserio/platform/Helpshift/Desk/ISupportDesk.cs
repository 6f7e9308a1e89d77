using R3;

namespace Brasserio.Services.Helpshift.Desk;

/// <summary>The desktop desk as its panels see it: which screen to show, the conversation, and sending a message.</summary>
public interface ISupportDesk
{
    /// <summary>The screen the service last asked for, until its panel took it.</summary>
    ReadOnlyReactiveProperty<SupportScreen?> RequestedScreen { get; }

    ReadOnlyReactiveProperty<IReadOnlyList<SupportDeskMessage>> Messages { get; }

    ReadOnlyReactiveProperty<SupportDeskState> State { get; }

    /// <summary>The panel has shown the screen asked for.</summary>
    void ScreenShown();

    /// <summary>Sends the message with the fields of the screen last opened; blank text is not sent.</summary>
    void Send(string text);
}
