using Brasserio.Engine;

namespace Brasserio.Features.IngameNotifications;

/// <summary>The design values of the in-game notifications: the show time and a background colour per kind.</summary>
public sealed class IngameNotificationConfig : IIngameNotificationConfig
{
    public const float DefaultShowDuration = 2.5f;

    private readonly IReadOnlyList<IngameNotificationTypeConfigItem> _items;

    public IngameNotificationConfig(float showDuration = DefaultShowDuration, IReadOnlyList<IngameNotificationTypeConfigItem>? items = null)
    {
        ShowDuration = showDuration;
        _items = items ??
        [
            new(InGameNotificationType.Wage, Palette.Danger),
            new(InGameNotificationType.Revenue, Palette.CashDark),
            new(InGameNotificationType.MarketingCost, Palette.AccentDark),
        ];
    }

    public float ShowDuration { get; }

    /// <summary>The colour of the first item of the type; the configuration holds one for every type.</summary>
    public Rgba GetBackgroundColorForNotificationType(InGameNotificationType type) =>
        _items.FirstOrDefault(i => i.InGameNotificationType == type)?.BackgroundColor
        ?? throw new ArgumentOutOfRangeException(nameof(type), type, "No in-game notification colour is configured for this type.");

    public sealed record IngameNotificationTypeConfigItem(InGameNotificationType InGameNotificationType, Rgba BackgroundColor);
}
