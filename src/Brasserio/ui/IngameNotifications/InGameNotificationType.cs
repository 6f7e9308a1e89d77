/*
 * Names the kinds of cash message; each needs a sound in IngameNotificationModel.SoundOf and a
 * configured colour, or showing it throws.
 */
namespace Brasserio.Features.IngameNotifications;

public enum InGameNotificationType
{
    Wage = 0,
    Revenue = 1,
    MarketingCost = 2,
}
