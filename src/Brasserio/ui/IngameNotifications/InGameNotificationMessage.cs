using Brasserio.Engine;

namespace Brasserio.Features.IngameNotifications;

/// <summary>What one message shows, and how long it stays fully shown between growing in and shrinking away.</summary>
public sealed record InGameNotificationMessage(string Text, Rgba BackgroundColor, float DurationSeconds);
