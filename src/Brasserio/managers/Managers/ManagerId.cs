/*
 * Identifies the managers by number; game item sub types are cast to these values, so changing one
 * would point existing items at another manager.
 */
namespace Brasserio.Features.Managers;

public enum ManagerId
{
    PreparedPeter = 0,
    HenryJr = 1,
    JokingJenny = 2,
    AndrewSteward = 3,
    LucyONeil = 4,
    MarthaCunning = 5,
    TonySmart = 6,
    MaxWealth = 7,
    RoseGreenTea = 8,
    CoolKathy = 9,
    AbbyWright = 10,
    StylishSteve = 11,
    MrTapsey = 12,
    ProfTrinket = 13,
    HaleyHouse = 14,
    BillyCash = 15,
    MrsClaus = 16,
}
