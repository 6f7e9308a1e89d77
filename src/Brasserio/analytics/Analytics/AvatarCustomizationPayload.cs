namespace Brasserio.Features.Analytics;

/// <summary>One changed avatar slot inside a social payload's context.</summary>
public sealed record AvatarCustomizationPayload(string Slot, int AttachmentId);
