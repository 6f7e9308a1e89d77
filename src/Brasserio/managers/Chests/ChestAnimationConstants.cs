/*
 * Holds the string names of animation events, animations and skins in one place, so the panels
 * that play them agree on the spelling. The strings are matched as text, so a changed letter,
 * space or underscore breaks the match without a compile error.
 */
namespace Brasserio.Features.Chests;

/// <summary>The names the chest and gift-box animations use, shared by the panels that play them.</summary>
public static class ChestAnimationConstants
{
    /// <summary>
    /// The value differs from the constant's name; the value is what counts in the animation.
    /// </summary>
    public const string ChestWiggleEnded = "CardPopup";
    public const string ChestOpenSound = "Sound";
    public const string OpenChest = "Open Chest";
    public const string OpenBigChest = "Open Big Chest";
    public const string SmallChestSkin = "Small Chest";
    public const string AdvancedChestSkin = "Advanced Chest";
    public const string MegaChestSkin = "Mega Chest";
    public const string EventChestSkin = "Event Chest";
    public const string GiftBoxSkin = "Present";
    public const string FoodBox01Skin = "Food Box 01";
    public const string FoodBox02Skin = "Food Box 02";
    public const string FoodBox03Skin = "Food Box 03";
    /// <summary>
    /// These names join their last part with an underscore, while the skins above use spaces.
    /// </summary>
    public const string FoodBoxPrizeAnimation = "Food Box_Prize";
    public const string FoodBoxNoPrizeAnimation = "Food Box_NoPrize";
    public const string FoodBoxClosedAnimation = "Food Box_Closed";
    public const string FoodBoxWiggleAnimation = "Food Box_Wiggle";
}
