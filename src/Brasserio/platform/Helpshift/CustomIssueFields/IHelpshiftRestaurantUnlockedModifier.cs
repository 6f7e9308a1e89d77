/*
 * Takes the total of unlocked restaurants, not an increase.
 */
namespace Brasserio.Services.Helpshift.CustomIssueFields;

public interface IHelpshiftRestaurantUnlockedModifier
{
    void SetRestaurantsUnlocked(int count);
}
