/*
 * Maps an invite channel to the id string handed to the invite SDK, and throws for an unmapped
 * value.
 */
namespace Brasserio.Services.Backend.Invites;

public static class InviteChannels
{
    public const string NativeShare = "nativeshare";

    public static string ToChannelId(this InviteChannel channel) => channel switch
    {
        InviteChannel.Native => NativeShare,
        _ => throw new ArgumentOutOfRangeException(nameof(channel), channel, "channel is not an invite channel."),
    };
}
