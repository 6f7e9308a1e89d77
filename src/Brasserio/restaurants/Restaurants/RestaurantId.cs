/*
 * Gives each restaurant a number whose range tells its kind: regular below 1000, the event at
 * 1000, chain stages from 2000, each chain in its own hundred.
 */
namespace Brasserio.Features.Restaurants;

public enum RestaurantId
{
    Diner = 0,
    Chinese = 1,
    Alpine = 2,
    GreekTaverna = 3,
    SakuraSprings = 4,
    AzureOasis = 5,
    Event = 1000,
    RC_City_0 = 2000,
    RC_City_1 = 2001,
    RC_City_2 = 2002,
    RC_Continent_0 = 2100,
    RC_Continent_1 = 2101,
    RC_Continent_2 = 2102,
    RC_Continent_3 = 2103,
    RC_World_0 = 2200,
    RC_World_1 = 2201,
    RC_World_2 = 2202,
    RC_World_3 = 2203,
    RC_World_4 = 2204,
}
