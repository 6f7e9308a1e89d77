/*
 * Checks the default pictures for boosts and their category tabs against the names of the pictures
 * that can be drawn. Both tests walk the enum values, so a newly added boost or category is
 * covered without changing them, and fails here until it has a picture.
 */
using Brasserio.Engine.Ui;
using Brasserio.Features.ComponentBoosts;
using Brasserio.Features.ComponentBoosts.Views;

namespace Brasserio.Tests.Upgrades.ComponentBoosts;

public sealed class BoostPicturesTests
{
    [Fact]
    public void Every_boost_shows_a_drawn_picture_no_other_boost_of_its_category_shows()
    {
        var config = DefaultComponentBoostVisuals.Upgrade();
        var boosts = Enum.GetValues<ComponentBoostId>().Where(id => id != ComponentBoostId.None).ToList();

        // Integer division takes the hundreds of the id as its category, so 101 and 102 would both
        // fall in group 1. Pictures must differ only inside a group.
        foreach (var category in boosts.GroupBy(id => (int)id / 100))
        {
            var pictures = category.Select(id => config.GetComponentIconSprite(id)).ToList();
            Assert.All(pictures, p => Assert.Equal(ImageShape.Picture, p.Shape));
            Assert.All(pictures, p => Assert.Contains(p.PictureName, Pictures.Names));
            Assert.Equal(pictures.Count, pictures.Select(p => p.PictureName).Distinct().Count());
        }
    }

    [Fact]
    public void Every_category_tab_shows_a_drawn_picture_chosen_or_not()
    {
        var tabs = DefaultComponentBoostVisuals.Tabs();
        foreach (var category in Enum.GetValues<ComponentBoostCategory>().Where(c => c != ComponentBoostCategory.None))
        {
            // The flag stands for chosen or not, and both sprites need a known picture name.
            Assert.All(new[] { tabs.GetCategorySprite(category, true), tabs.GetCategorySprite(category, false) },
                s => Assert.Contains(s.PictureName, Pictures.Names));
        }
    }
}
