/*
 * Ties a boost category to the restaurant it requires. Problems first has LevelRowRules compare
 * the categories with the members of ComponentBoostCategory, then checks each row's restaurant.
 */
using Brasserio.Features.ComponentBoosts;
using Brasserio.Features.Restaurants;

namespace Brasserio.Services.StaticData.Tables;

[TableKey(nameof(Param.ComponentBoostCategory))]
public sealed class ComponentBoostUnlockConditionsEntity : AbstractEntity<ComponentBoostUnlockConditionsEntity.Param>, IRowRules
{
    public IEnumerable<string> Problems()
    {
        // The None category never unlocks by a restaurant, so its row may be missing.
        var categories = Params.Select(r => r.ComponentBoostCategory).Append((int)ComponentBoostCategory.None);
        // None is appended to this sequence only, not to Params, so the loop below does not look
        // for a restaurant for it.
        foreach (var problem in LevelRowRules.OnePerMember<ComponentBoostCategory>(categories, nameof(Param.ComponentBoostCategory)))
            yield return problem;
        for (var i = 0; i < Params.Count; i++)
        {
            var restaurant = (RestaurantId)Params[i].RequiredRestaurantId;
            // A cast from int accepts any number, so IsDefined comes first and IsRegular is asked
            // only about restaurants that exist.
            if (!Enum.IsDefined(restaurant) || !restaurant.IsRegular())
                yield return $"row {i + 1}: {nameof(Param.RequiredRestaurantId)} {Params[i].RequiredRestaurantId} is no regular restaurant; only those are unlocked by the player.";
        }
    }

    public sealed class Param
    {
        public int ComponentBoostCategory;
        public int RequiredRestaurantId;
    }
}
