/*
 * Checks the questions that can be asked of an area: its staff type, its kind, its first-opening
 * event and its cost icon in a given restaurant. One table lists the expected answers for each
 * area, and a null there means the question must throw. Further tests cover numbers that are not
 * areas and area and restaurant pairs with or without an icon. Some questions answer for any value
 * while others throw, so a new area needs a row here and a decision on each question.
 */
using Brasserio.Features.AreaStaff;
using Brasserio.Features.FirstTimeProgression;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Rooms;
using Brasserio.Services.TextMarkup;

namespace Brasserio.Tests.World.Rooms;

public sealed class AreaTypeExtensionsTests
{
    // area, staff (null: fails), has staff, service area (null: fails), assignable, entertainment, first-opening event
    public static readonly TheoryData<AreaType, StaffType?, bool, bool?, bool, bool, FirstTimeProgressionEvent> Areas = new()
    {
        { AreaType.Dining, StaffType.Waiter, true, false, true, false, FirstTimeProgressionEvent.FirstOpenDining },
        { AreaType.Cleaning, StaffType.Cleaner, true, true, false, false, FirstTimeProgressionEvent.FirstOpenCleaning },
        { AreaType.Kitchen, StaffType.Chef, true, true, true, false, FirstTimeProgressionEvent.FirstOpenKitchen },
        { AreaType.Parking, null, false, false, false, false, FirstTimeProgressionEvent.FirstOpenParking },
        { AreaType.Lobby, StaffType.Host, true, true, false, false, FirstTimeProgressionEvent.FirstOpenLobby },
        { AreaType.Power, null, false, null, false, false, FirstTimeProgressionEvent.FirstOpenPower },
        { AreaType.Office, null, false, null, false, false, FirstTimeProgressionEvent.FirstOpenOffice },
        { AreaType.Bathroom, null, false, true, false, false, FirstTimeProgressionEvent.FirstOpenBathroom },
        { AreaType.Entertainment1, StaffType.Entertainer1, true, true, true, true, FirstTimeProgressionEvent.FirstOpenEntertainment1 },
        { AreaType.Entertainment2, StaffType.Entertainer2, true, true, true, true, FirstTimeProgressionEvent.FirstOpenEntertainment2 },
        { AreaType.Entertainment3, StaffType.Entertainer3, true, true, true, true, FirstTimeProgressionEvent.FirstOpenEntertainment3 },
        { AreaType.Entertainment4, StaffType.Entertainer4, true, true, true, true, FirstTimeProgressionEvent.FirstOpenEntertainment4 },
        { AreaType.Delivery, StaffType.DeliveryWorker, true, true, false, false, FirstTimeProgressionEvent.FirstOpenDelivery },
    };

    /// <summary>
    /// The flags are independent and cannot be derived from one another. Dining has waiters and is
    /// assignable but is not a service area, while Bathroom is a service area without staff.
    /// </summary>
    [Theory]
    [MemberData(nameof(Areas))]
    public void Each_area_knows_its_staff_its_kind_and_its_first_opening(AreaType area, StaffType? staff, bool hasStaff, bool? service,
        bool assignable, bool entertainment, FirstTimeProgressionEvent firstOpening)
    {
        // A null staff type means the call must throw, naming its areaType argument. HasStaff is
        // the question to ask first: Parking, for example, has no staff, so ToStaffType fails for
        // it.
        if (staff is { } type) Assert.Equal(type, area.ToStaffType());
        else Assert.Equal("areaType", Assert.Throws<ArgumentOutOfRangeException>(() => area.ToStaffType()).ParamName);
        Assert.Equal(hasStaff, area.HasStaff());
        // Three outcomes are possible: true, false or an exception. Parking answers false, but
        // Power and Office throw, so a caller cannot treat this as a plain yes or no for every
        // area.
        if (service is { } isService) Assert.Equal(isService, area.IsServiceArea());
        else Assert.Throws<ArgumentOutOfRangeException>(() => area.IsServiceArea());
        Assert.Equal(assignable, area.IsAssignable());
        Assert.Equal(entertainment, area.IsEntertainmentArea());
        Assert.Equal(firstOpening, area.ToFirstTimeProgressionKey());
        // IsValid takes the raw number rather than the enum, so it can vet a value before it is
        // cast.
        Assert.True(AreaTypeExtensions.IsValid((int)area));
        Assert.False(area.IsComingSoon());
    }

    /// <summary>
    /// C# lets any int be cast to an enum, so 0 and 14 reach these methods as areas without a name.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(14)]
    public void A_value_outside_the_areas_is_invalid_and_only_some_questions_have_an_answer(int value)
    {
        var area = (AreaType)value;

        Assert.False(AreaTypeExtensions.IsValid(value));
        // HasStaff and IsAssignable answer true for an unknown value, so a true result does not
        // prove that the area exists. ToStaffType still throws for the same value, which is why
        // IsValid has to come first when a number is in doubt.
        Assert.True(area.HasStaff());
        Assert.True(area.IsAssignable());
        Assert.False(area.IsEntertainmentArea());
        Assert.False(area.IsComingSoon());
        Assert.Throws<ArgumentOutOfRangeException>(() => area.ToStaffType());
        Assert.Throws<ArgumentOutOfRangeException>(() => area.IsServiceArea());
        Assert.Throws<ArgumentOutOfRangeException>(() => area.ToCostsInlineSprite(RestaurantId.Diner));
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => area.ToFirstTimeProgressionKey());
        // Only the start is compared, because ArgumentOutOfRangeException adds the parameter
        // details to its message. An enum value without a name is formatted as its number, so the
        // text ends in 0 or 14 here.
        Assert.StartsWith($"No FirstTimeProgressionEvent setup for AreaType: {value}", error.Message);
    }

    /// <summary>
    /// The entertainment areas depend on the restaurant: Entertainment1 is BarCosts in Diner but
    /// BakeryCosts in GreekTaverna. A sprite can also serve several areas, as KaraokeCosts does for
    /// Entertainment3 in Chinese and Entertainment4 in SakuraSprings, so an icon cannot be traced
    /// back to its area.
    /// </summary>
    [Theory]
    [InlineData(AreaType.Dining, RestaurantId.Chinese, "BoothCosts")]
    [InlineData(AreaType.Cleaning, RestaurantId.Diner, "CleaningCosts")]
    [InlineData(AreaType.Kitchen, RestaurantId.Diner, "KitchenCosts")]
    [InlineData(AreaType.Parking, RestaurantId.Diner, "ParkingCosts")]
    [InlineData(AreaType.Lobby, RestaurantId.Diner, "LobbyCosts")]
    [InlineData(AreaType.Delivery, RestaurantId.Alpine, "Delivery_Vehicle")]
    [InlineData(AreaType.Entertainment1, RestaurantId.Diner, "BarCosts")]
    [InlineData(AreaType.Entertainment1, RestaurantId.Chinese, "Bar_Drinks")]
    [InlineData(AreaType.Entertainment1, RestaurantId.GreekTaverna, "BakeryCosts")]
    [InlineData(AreaType.Entertainment1, RestaurantId.SakuraSprings, "Cozy_Drinks")]
    [InlineData(AreaType.Entertainment1, RestaurantId.Event, "ER1_BarCosts")]
    [InlineData(AreaType.Entertainment1, RestaurantId.RC_World_3, "Cozy_Drinks")]
    [InlineData(AreaType.Entertainment1, RestaurantId.RC_City_1, "Cozy_Drinks")]
    [InlineData(AreaType.Entertainment2, RestaurantId.Diner, "Cozy_Drinks")]
    [InlineData(AreaType.Entertainment2, RestaurantId.AzureOasis, "ShowCookingCosts")]
    [InlineData(AreaType.Entertainment2, RestaurantId.GreekTaverna, "Bar_Drinks")]
    [InlineData(AreaType.Entertainment2, RestaurantId.SakuraSprings, "SushiBarCosts")]
    [InlineData(AreaType.Entertainment3, RestaurantId.Diner, "ArcadeCosts")]
    [InlineData(AreaType.Entertainment3, RestaurantId.Chinese, "KaraokeCosts")]
    [InlineData(AreaType.Entertainment3, RestaurantId.Event, "Karaoke_DiscoBall_Premium")]
    [InlineData(AreaType.Entertainment3, RestaurantId.GreekTaverna, "FishGrilleryCosts")]
    [InlineData(AreaType.Entertainment3, RestaurantId.AzureOasis, "LoungeCosts")]
    [InlineData(AreaType.Entertainment4, RestaurantId.Chinese, "Cozy_Drinks")]
    [InlineData(AreaType.Entertainment4, RestaurantId.Alpine, "FoodStallCosts")]
    [InlineData(AreaType.Entertainment4, RestaurantId.GreekTaverna, "FoodCourtCosts")]
    [InlineData(AreaType.Entertainment4, RestaurantId.SakuraSprings, "KaraokeCosts")]
    public void An_area_shows_its_cost_icon_of_the_restaurant(AreaType area, RestaurantId restaurant, string sprite) =>
        Assert.Equal(InLineSprite.GetInLineSprite(sprite), area.ToCostsInlineSprite(restaurant));

    /// <summary>
    /// The parameter name tells which argument is to blame. Power, Office and Bathroom blame the
    /// area. Entertainment4 in Diner blames the restaurant, since the same area has FoodStallCosts
    /// in Alpine.
    /// </summary>
    [Theory]
    [InlineData(AreaType.Power, RestaurantId.Diner, "areaType")]
    [InlineData(AreaType.Office, RestaurantId.Diner, "areaType")]
    [InlineData(AreaType.Bathroom, RestaurantId.Diner, "areaType")]
    [InlineData(AreaType.Entertainment4, RestaurantId.Diner, "restaurantId")]
    [InlineData(AreaType.Entertainment4, RestaurantId.Event, "restaurantId")]
    [InlineData(AreaType.Entertainment2, RestaurantId.RC_City_0, "restaurantId")]
    [InlineData(AreaType.Entertainment3, RestaurantId.RC_World_2, "restaurantId")]
    public void An_area_without_a_cost_icon_there_fails_naming_what_has_none(AreaType area, RestaurantId restaurant, string parameter)
    {
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => area.ToCostsInlineSprite(restaurant));

        // Both failures are the same exception type, so ParamName is what tells them apart.
        Assert.Equal(parameter, error.ParamName);
    }
}
