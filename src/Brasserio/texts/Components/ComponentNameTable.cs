/*
 * Turns a restaurant, a room and a component id into a term key, with all data held in static
 * maps. RoomsOf picks the restaurant's dictionary, the area type picks a ComponentNameMap in it,
 * and that map's KeyOf turns the id into a key. An id is a position in the list, so inserting or
 * moving a key renames the components after it, while a repeated key gives several ids the same
 * name. The room maps come first, then the restaurant dictionaries that Rooms builds from them,
 * and that order has to hold because static initialisers run from top to bottom. The maps and
 * dictionaries are shared between restaurants, so a change to one can reach several.
 */
using Brasserio.Features.Restaurants;
using Brasserio.Features.Rooms;

namespace Brasserio.Services.Localization;

/// <summary>
/// Every room's component names in every restaurant, read by the catalogue's component-name accessors. A room
/// that a restaurant shares with another uses that one's map; a room a restaurant has no map for has no names.
/// </summary>
public static class ComponentNameTable
{
    // Fields are initialised in the order written: a map made with As comes after the map it copies.

    public static readonly ComponentNameMap ComponentNameDeliveryRoom = new(nameof(ComponentNameDeliveryRoom), "Delivery Area",
    [
        "ComponentOvens", "ComponentRefrigerator", "ComponentFreezer", "ComponentFood", "ComponentDrinks",
        "ComponentPhone", "ComponentPhone", "ComponentComputer", "ComponentComputer", "ComponentTransportVehicle",
        "ComponentTransportVehicle", "ComponentTransportVehicle", "ComponentTransportVehicle", "ComponentPackaging",
        "ComponentVentilation", "ComponentDecoration", "ComponentDeepFryer", "ComponentPromoMaterial"
    ]);

    /// <summary>
    /// Has eight ids: KeyOf(8) reads index 7 and gives ComponentDrinkCooler, while KeyOf(9) throws
    /// with "No component name found for id: 9 in Dining Area". Ids 2 and 3 share a key, so both
    /// seats carry the same name.
    /// </summary>
    public static readonly ComponentNameMap DiningComponentNameR1 = new(nameof(DiningComponentNameR1), "Dining Area",
    [
        "Table", "ComponentSeat", "ComponentSeat", "ComponentPlates", "ComponentCondiments", "ComponentDrinks",
        "ComponentDecoration", "ComponentDrinkCooler"
    ]);

    /// <summary>
    /// The first four keys equal those of CleaningComponentName, and ids 5 to 7 add a vacuum and
    /// two trolleys. Ids 3, 6 and 7 therefore all give ComponentTrolley.
    /// </summary>
    public static readonly ComponentNameMap CleaningComponentNameR1 = new(nameof(CleaningComponentNameR1), "Cleaning Area",
    [
        "ComponentVacuum", "ComponentVacuum", "ComponentTrolley", "ComponentProducts", "ComponentVacuum",
        "ComponentTrolley", "ComponentTrolley"
    ]);

    /// <summary>
    /// Equal components need not stand together: the ovens are ids 1, 9 and 14, and the sinks 6 and
    /// 12. Sorting or grouping the list would give existing ids other names.
    /// </summary>
    public static readonly ComponentNameMap KitchenComponentNameR1 = new(nameof(KitchenComponentNameR1), "Kitchen Area",
    [
        "ComponentOvens", "ComponentChoppingStation", "ComponentRefrigerator", "ComponentRefrigerator",
        "ComponentCupboards", "ComponentKitchenSink", "ComponentVentilation", "ComponentHerbGarden", "ComponentOvens",
        "ComponentFreezer", "ComponentFreezer", "ComponentKitchenSink", "ComponentFoodcart", "ComponentOvens"
    ]);

    /// <summary>
    /// Restaurant1, Restaurant2, RestaurantER1 and RestaurantChain use this map itself, and the R3
    /// and R4 parking maps are copies of it made with As. A changed key therefore reaches every
    /// restaurant's parking room, and this field must stay above those copies.
    /// </summary>
    public static readonly ComponentNameMap ParkingComponentName = new(nameof(ParkingComponentName), "Parking Area",
    [
        "ComponentParkingSpaces", "ComponentEntranceBarrier", "ComponentSecurityParking"
    ]);

    /// <summary>
    /// Ids 9 and 10 are computers and 11 is the printer. LobbyComponentNameRC has the same first
    /// eight keys but puts printers at 9 and 10 and the computer at 11, so the two lists cannot
    /// stand in for each other.
    /// </summary>
    public static readonly ComponentNameMap LobbyComponentNameR1 = new(nameof(LobbyComponentNameR1), "Lobby Area",
    [
        "ComponentDesk", "ComponentComputer", "ComponentComputer", "ComponentPhone", "ComponentPhone",
        "ComponentDecoration", "ComponentTv", "ComponentJukebox", "ComponentComputer", "ComponentComputer",
        "ComponentPrinter"
    ]);

    /// <summary>
    /// Id 1 is the big generator and ids 2 to 9 are small ones. No restaurant passes this map in;
    /// Rooms reads the field directly, so it must be initialised before the first Rooms call. If it
    /// were moved below Restaurant1, that dictionary would hold null for the power room, with no
    /// error until the map is used.
    /// </summary>
    public static readonly ComponentNameMap PowerComponentName = new(nameof(PowerComponentName), "Power Area",
    [
        "ComponentBigGenerator", "ComponentSmallGenerator", "ComponentSmallGenerator", "ComponentSmallGenerator",
        "ComponentSmallGenerator", "ComponentSmallGenerator", "ComponentSmallGenerator", "ComponentSmallGenerator",
        "ComponentSmallGenerator"
    ]);

    /// <summary>
    /// Has 22 ids, with stalls and sinks in several separate runs: stalls are 1, 2, 10 to 15 and 18
    /// to 21, sinks are 3 to 5, 16, 17 and 22. BathroomComponentNameRC agrees with it only up to id
    /// 10.
    /// </summary>
    public static readonly ComponentNameMap BathroomComponentNameR1 = new(nameof(BathroomComponentNameR1), "Bathroom Area",
    [
        "ComponentStalls", "ComponentStalls", "ComponentBathroomSink", "ComponentBathroomSink", "ComponentBathroomSink",
        "ComponentHandTowels", "ComponentVentilation", "ComponentDecoration", "ComponentHandDryer", "ComponentStalls",
        "ComponentStalls", "ComponentStalls", "ComponentStalls", "ComponentStalls", "ComponentStalls",
        "ComponentBathroomSink", "ComponentBathroomSink", "ComponentStalls", "ComponentStalls", "ComponentStalls",
        "ComponentStalls", "ComponentBathroomSink"
    ]);

    /// <summary>
    /// Stands in the Entertainment1 slot of Restaurant1. The bar tables are split around the
    /// television and speakers: ids 4 and 5, then 8 to 11.
    /// </summary>
    public static readonly ComponentNameMap BarComponentNameR1 = new(nameof(BarComponentNameR1), "Bar Area",
    [
        "ComponentBarTop", "ComponentDrinks", "ComponentDecoration", "ComponentBarTable", "ComponentBarTable",
        "ComponentTv", "ComponentSpeakers", "ComponentBarTable", "ComponentBarTable", "ComponentBarTable",
        "ComponentBarTable"
    ]);

    /// <summary>
    /// Fails with "Bar Area", the same room text as BarComponentNameR1, so the message alone does
    /// not tell these two rooms apart; Accessor does. The café tables are ids 4 to 7, 10 and 11.
    /// </summary>
    public static readonly ComponentNameMap CozyCafeComponentNameR1 = new(nameof(CozyCafeComponentNameR1), "Bar Area",
    [
        "ComponentCounter", "ComponentDrinks", "ComponentDecoration", "ComponentCozyTable", "ComponentCozyTable",
        "ComponentCozyTable", "ComponentCozyTable", "ComponentChalkboardMenu", "ComponentChocolateFountain",
        "ComponentCozyTable", "ComponentCozyTable"
    ]);

    /// <summary>
    /// The eight arcade tables come first, so the single items start at id 9 with the drinks and
    /// end at 13 with the dart machine.
    /// </summary>
    public static readonly ComponentNameMap ArcadeComponentNameR1 = new(nameof(ArcadeComponentNameR1), "Arcarde Area",
    [
        "ComponentArcadeTable", "ComponentArcadeTable", "ComponentArcadeTable", "ComponentArcadeTable",
        "ComponentArcadeTable", "ComponentArcadeTable", "ComponentArcadeTable", "ComponentArcadeTable",
        "ComponentDrinks", "ComponentGames", "ComponentAttractions", "ComponentDecoration", "ComponentDartMachine"
    ]);

    /// <summary>
    /// The dining maps of R2 to R6 and ER1 share their first eight keys, with lamps at 7 and
    /// decoration at 8, and differ at 9 and 10. DiningComponentNameR1 has no lamps, so there id 7
    /// is already the decoration.
    /// </summary>
    public static readonly ComponentNameMap DiningComponentNameR2 = new(nameof(DiningComponentNameR2), "Dining Area",
    [
        "Table", "ComponentSeat", "ComponentSeat", "ComponentPlates", "ComponentCondiments", "ComponentDrinks",
        "ComponentLamps", "ComponentDecoration", "ComponentDragonStatue", "ComponentWineCooler"
    ]);

    /// <summary>
    /// Also the source of CleaningComponentNameRC, so an edit here changes the chain restaurants
    /// too. It equals the first six keys of CleaningComponentNameR1.
    /// </summary>
    public static readonly ComponentNameMap CleaningComponentNameR2 = new(nameof(CleaningComponentNameR2), "Cleaning Area",
    [
        "ComponentVacuum", "ComponentVacuum", "ComponentTrolley", "ComponentProducts", "ComponentVacuum",
        "ComponentTrolley"
    ]);

    /// <summary>
    /// Freezers are ids 5 and 6 here but 10 and 11 in KitchenComponentNameR1, which pushes the
    /// cupboards from 5 to 7. An id thus has a meaning only together with its restaurant.
    /// </summary>
    public static readonly ComponentNameMap KitchenComponentNameR2 = new(nameof(KitchenComponentNameR2), "Kitchen Area",
    [
        "ComponentOvens", "ComponentChoppingStation", "ComponentRefrigerator", "ComponentRefrigerator",
        "ComponentFreezer", "ComponentFreezer", "ComponentCupboards", "ComponentKitchenSink", "ComponentVentilation",
        "ComponentHerbGarden", "ComponentFoodcart", "ComponentOvens", "ComponentKitchenSink", "ComponentOvens"
    ]);

    /// <summary>
    /// Ids 6 and 7 are printer and decoration, and 8 and 9 are the statue and the paintings.
    /// LobbyComponentNameR3 differs from this list only at ids 8 and 9.
    /// </summary>
    public static readonly ComponentNameMap LobbyComponentNameR2 = new(nameof(LobbyComponentNameR2), "Lobby Area",
    [
        "ComponentDesk", "ComponentComputer", "ComponentComputer", "ComponentPhone", "ComponentPhone",
        "ComponentPrinter", "ComponentDecoration", "ComponentGoldStatue", "ComponentPaintings", "ComponentComputer",
        "ComponentPrinter", "ComponentPrinter"
    ]);

    /// <summary>
    /// RestaurantER1 uses this same map for its bathroom, so all 22 ids have names there as well
    /// and an edit changes both restaurants. Hand towels appear twice, at ids 9 and 16.
    /// </summary>
    public static readonly ComponentNameMap BathroomComponentNameR2 = new(nameof(BathroomComponentNameR2), "Bathroom Area",
    [
        "ComponentStalls", "ComponentStalls", "ComponentStalls", "ComponentStalls", "ComponentStalls",
        "ComponentBathroomSink", "ComponentBathroomSink", "ComponentBathroomSink", "ComponentHandTowels",
        "ComponentVentilation", "ComponentDecoration", "ComponentHandDryer", "ComponentStalls", "ComponentStalls",
        "ComponentStalls", "ComponentHandTowels", "ComponentBathroomSink", "ComponentBathroomSink", "ComponentStalls",
        "ComponentStalls", "ComponentStalls", "ComponentStalls"
    ]);

    /// <summary>
    /// Bar tables are ids 3 to 6 and then everything from 10 on, with the decoration, drinks shelf
    /// and keg at 7 to 9 between them.
    /// </summary>
    public static readonly ComponentNameMap BarComponentNameR2 = new(nameof(BarComponentNameR2), "Bar Area",
    [
        "ComponentBarTop", "ComponentDrinks", "ComponentBarTable", "ComponentBarTable", "ComponentBarTable",
        "ComponentBarTable", "ComponentDecoration", "ComponentDrinksShelf", "ComponentKeg", "ComponentBarTable",
        "ComponentBarTable", "ComponentBarTable", "ComponentBarTable", "ComponentBarTable", "ComponentBarTable"
    ]);

    /// <summary>
    /// Ids 1 and 2 are the two show tops, 3 to 8 and 13 to 16 the seats.
    /// ShowCookingComponentNameER1 repeats the first eleven keys and then has an anchor at 12 where
    /// this has the gong.
    /// </summary>
    public static readonly ComponentNameMap ShowCookingComponentNameR2 = new(nameof(ShowCookingComponentNameR2), "Bar Area",
    [
        "ComponentShowTop", "ComponentShowTop", "ComponentSeats", "ComponentSeats", "ComponentSeats", "ComponentSeats",
        "ComponentSeats", "ComponentSeats", "ComponentFood", "ComponentPlates", "ComponentDecoration", "ComponentGong",
        "ComponentSeats", "ComponentSeats", "ComponentSeats", "ComponentSeats"
    ]);

    /// <summary>
    /// Booths are ids 1 to 6 and 11 to 14. KaraokeComponentNameR5 has its booths in one run of
    /// eight, so id 7 is the drinks here and a booth there.
    /// </summary>
    public static readonly ComponentNameMap KaraokeComponentNameR2 = new(nameof(KaraokeComponentNameR2), "Karaoke Area",
    [
        "ComponentBooth", "ComponentBooth", "ComponentBooth", "ComponentBooth", "ComponentBooth", "ComponentBooth",
        "ComponentDrinks", "ComponentDecoration", "ComponentSongs", "ComponentDiscoBall", "ComponentBooth",
        "ComponentBooth", "ComponentBooth", "ComponentBooth"
    ]);

    /// <summary>
    /// Fills the Entertainment4 slot of Restaurant2. The café tables run from 3 to 10 and go on at
    /// 14 and 15, after the decoration, statue and cake buffet.
    /// </summary>
    public static readonly ComponentNameMap CafeComponentNameR2 = new(nameof(CafeComponentNameR2), "Bar Area",
    [
        "ComponentCounter", "ComponentDrinks", "ComponentCozyTable", "ComponentCozyTable", "ComponentCozyTable",
        "ComponentCozyTable", "ComponentCozyTable", "ComponentCozyTable", "ComponentCozyTable", "ComponentCozyTable",
        "ComponentDecoration", "ComponentGoldStatue", "ComponentCakeBuffet", "ComponentCozyTable", "ComponentCozyTable"
    ]);

    /// <summary>
    /// Ids 9 and 10 are the entries of its own: KeyOf(9) gives ComponentPretzel where the same id
    /// gives ComponentDragonStatue in R2.
    /// </summary>
    public static readonly ComponentNameMap DiningComponentNameR3 = new(nameof(DiningComponentNameR3), "Dining Area",
    [
        "Table", "ComponentSeat", "ComponentSeat", "ComponentPlates", "ComponentCondiments", "ComponentDrinks",
        "ComponentLamps", "ComponentDecoration", "ComponentPretzel", "ComponentWineCooler"
    ]);

    /// <summary>
    /// Holds the same six components as CleaningComponentNameR2 in another order: id 3 is a vacuum
    /// here and a trolley there, and the products are 6 instead of 4. CleaningComponentNameR4
    /// copies it, so this list also names the cleaning rooms of Restaurant4, Restaurant5 and
    /// Restaurant6.
    /// </summary>
    public static readonly ComponentNameMap CleaningComponentNameR3 = new(nameof(CleaningComponentNameR3), "Cleaning Area",
    [
        "ComponentVacuum", "ComponentVacuum", "ComponentVacuum", "ComponentTrolley", "ComponentTrolley",
        "ComponentProducts"
    ]);

    /// <summary>
    /// Follows KitchenComponentNameR2 up to id 10, then goes its own way: 11 is the pork knuckle,
    /// 12 a sink and 13 an oven, with nothing after that.
    /// </summary>
    public static readonly ComponentNameMap KitchenComponentNameR3 = new(nameof(KitchenComponentNameR3), "Kitchen Area",
    [
        "ComponentOvens", "ComponentChoppingStation", "ComponentRefrigerator", "ComponentRefrigerator",
        "ComponentFreezer", "ComponentFreezer", "ComponentCupboards", "ComponentKitchenSink", "ComponentVentilation",
        "ComponentHerbGarden", "ComponentPorkKnuckle", "ComponentKitchenSink", "ComponentOvens"
    ]);

    /// <summary>
    /// As keeps the key list and the "Parking Area" failure text and changes only Accessor. The
    /// copied map must already exist: As on a field that is still null throws, and an exception in
    /// a static initialiser makes the whole class unusable.
    /// </summary>
    public static readonly ComponentNameMap ParkingComponentNameR3 = ParkingComponentName.As(nameof(ParkingComponentNameR3));

    /// <summary>
    /// Ids 10 to 12 are one more computer and two more printers, placed after the stuffed bear and
    /// chandelier, so the printers are 6, 11 and 12.
    /// </summary>
    public static readonly ComponentNameMap LobbyComponentNameR3 = new(nameof(LobbyComponentNameR3), "Lobby Area",
    [
        "ComponentDesk", "ComponentComputer", "ComponentComputer", "ComponentPhone", "ComponentPhone",
        "ComponentPrinter", "ComponentDecoration", "ComponentStuffedBear", "ComponentChandelier", "ComponentComputer",
        "ComponentPrinter", "ComponentPrinter"
    ]);

    /// <summary>
    /// Has 22 ids like the bathrooms of R1 and R2, but in another order: stalls 1 to 7 and 18 to
    /// 22, sinks 8 to 12, hand towels 13 and 14.
    /// </summary>
    public static readonly ComponentNameMap BathroomComponentNameR3 = new(nameof(BathroomComponentNameR3), "Bathroom Area",
    [
        "ComponentStalls", "ComponentStalls", "ComponentStalls", "ComponentStalls", "ComponentStalls",
        "ComponentStalls", "ComponentStalls", "ComponentBathroomSink", "ComponentBathroomSink", "ComponentBathroomSink",
        "ComponentBathroomSink", "ComponentBathroomSink", "ComponentHandTowels", "ComponentHandTowels",
        "ComponentVentilation", "ComponentDecoration", "ComponentHandDryer", "ComponentStalls", "ComponentStalls",
        "ComponentStalls", "ComponentStalls", "ComponentStalls"
    ]);

    /// <summary>
    /// Six bar tables, ids 3 to 8, stand before the decoration, dart machine and keg, and four more
    /// follow at 12 to 15.
    /// </summary>
    public static readonly ComponentNameMap BarComponentNameR3 = new(nameof(BarComponentNameR3), "Bar Area",
    [
        "ComponentBarTop", "ComponentDrinks", "ComponentBarTable", "ComponentBarTable", "ComponentBarTable",
        "ComponentBarTable", "ComponentBarTable", "ComponentBarTable", "ComponentDecoration", "ComponentDartMachine",
        "ComponentKeg", "ComponentBarTable", "ComponentBarTable", "ComponentBarTable", "ComponentBarTable"
    ]);

    /// <summary>
    /// Differs from CozyCafeComponentNameR1 in more than length: the decoration is id 9 instead of
    /// 3, and the chocolate fountain 11 instead of 9. Its failure text names the café itself and
    /// not a bar.
    /// </summary>
    public static readonly ComponentNameMap CozyCafeComponentNameR3 = new(nameof(CozyCafeComponentNameR3), "Cozy Cafe",
    [
        "ComponentCounter", "ComponentDrinks", "ComponentCozyTable", "ComponentCozyTable", "ComponentCozyTable",
        "ComponentCozyTable", "ComponentCozyTable", "ComponentCozyTable", "ComponentDecoration", "ComponentCakeBuffet",
        "ComponentChocolateFountain", "ComponentCozyTable", "ComponentCozyTable", "ComponentCozyTable",
        "ComponentCozyTable"
    ]);

    /// <summary>
    /// Ids 9 and 10 are turntable and songs, the reverse of DiscoComponentNameER1. Both maps fail
    /// with "Disco Area", so the message alone does not show which one was asked.
    /// </summary>
    public static readonly ComponentNameMap PartyIglooComponentNameR3 = new(nameof(PartyIglooComponentNameR3), "Disco Area",
    [
        "ComponentPartyTable", "ComponentPartyTable", "ComponentPartyTable", "ComponentPartyTable",
        "ComponentPartyTable", "ComponentPartyTable", "ComponentDrinks", "ComponentDecoration", "ComponentDjTurntable",
        "ComponentSongs", "ComponentDiscoBall", "ComponentBearIceStatue", "ComponentPartyTable", "ComponentPartyTable",
        "ComponentPartyTable", "ComponentPartyTable"
    ]);

    /// <summary>
    /// Its tables use the plain key "Table", the same one as id 1 of the dining maps, so a changed
    /// term shows in both kinds of room. They are ids 3 to 10, 15 and 16.
    /// </summary>
    public static readonly ComponentNameMap ChristmasMarketComponentNameR3 = new(nameof(ChristmasMarketComponentNameR3), "Chirstmas Market",
    [
        "ComponentFoodStall", "ComponentFoodStall", "Table", "Table", "Table", "Table", "Table", "Table", "Table",
        "Table", "ComponentFood", "ComponentPlates", "ComponentDecoration", "ComponentSledWithPresents", "Table",
        "Table"
    ]);

    /// <summary>
    /// Its own entries are the bust at 9 and the wine cooler at 10. Restaurant5 and Restaurant6
    /// reuse several R4 maps but have dining maps of their own.
    /// </summary>
    public static readonly ComponentNameMap DiningComponentNameR4 = new(nameof(DiningComponentNameR4), "Dining Area",
    [
        "Table", "ComponentSeat", "ComponentSeat", "ComponentPlates", "ComponentCondiments", "ComponentDrinks",
        "ComponentLamps", "ComponentDecoration", "ComponentBust", "ComponentWineCooler"
    ]);

    /// <summary>
    /// Restaurant5 and Restaurant6 take this very map, so Accessor reads CleaningComponentNameR4
    /// for them too. It has to stay below CleaningComponentNameR3, whose keys it shares.
    /// </summary>
    public static readonly ComponentNameMap CleaningComponentNameR4 = CleaningComponentNameR3.As(nameof(CleaningComponentNameR4));

    /// <summary>
    /// Serves Restaurant4 and Restaurant5. Its two sinks are neighbours at 8 and 9, so ventilation
    /// moves to 10 and the herb garden to 11, one later than in R3.
    /// </summary>
    public static readonly ComponentNameMap KitchenComponentNameR4 = new(nameof(KitchenComponentNameR4), "Kitchen Area",
    [
        "ComponentOvens", "ComponentChoppingStation", "ComponentRefrigerator", "ComponentRefrigerator",
        "ComponentFreezer", "ComponentFreezer", "ComponentCupboards", "ComponentKitchenSink", "ComponentKitchenSink",
        "ComponentVentilation", "ComponentHerbGarden", "ComponentFishBuffet"
    ]);

    /// <summary>
    /// Copies ParkingComponentName directly, not the R3 copy. Restaurant4, Restaurant5 and
    /// Restaurant6 all hold this one map.
    /// </summary>
    public static readonly ComponentNameMap ParkingComponentNameR4 = ParkingComponentName.As(nameof(ParkingComponentNameR4));

    /// <summary>
    /// Computers, phones and printers stand in unbroken runs: 2 to 4, 5 and 6, 7 to 9. The lobbies
    /// of R5 and R6 repeat the first ten keys and change only 11 and 12.
    /// </summary>
    public static readonly ComponentNameMap LobbyComponentNameR4 = new(nameof(LobbyComponentNameR4), "Lobby Area",
    [
        "ComponentDesk", "ComponentComputer", "ComponentComputer", "ComponentComputer", "ComponentPhone",
        "ComponentPhone", "ComponentPrinter", "ComponentPrinter", "ComponentPrinter", "ComponentDecoration",
        "ComponentAthenaStatue", "ComponentAncientVase"
    ]);

    /// <summary>
    /// Restaurant4, Restaurant5 and Restaurant6 share this map. It ends at id 20, two short of the
    /// R1 to R3 bathrooms, so KeyOf(21) throws here but gives ComponentStalls in those.
    /// </summary>
    public static readonly ComponentNameMap BathroomComponentNameR4 = new(nameof(BathroomComponentNameR4), "Bathroom Area",
    [
        "ComponentStalls", "ComponentStalls", "ComponentStalls", "ComponentStalls", "ComponentStalls",
        "ComponentStalls", "ComponentStalls", "ComponentStalls", "ComponentBathroomSink", "ComponentBathroomSink",
        "ComponentBathroomSink", "ComponentBathroomSink", "ComponentBathroomSink", "ComponentHandTowels",
        "ComponentHandTowels", "ComponentVentilation", "ComponentDecoration", "ComponentHandDryer", "ComponentStalls",
        "ComponentStalls"
    ]);

    /// <summary>
    /// Fills Entertainment1 of Restaurant4, which moves that restaurant's bar to Entertainment2. Id
    /// 2 is food, whereas BarComponentNameR4 has drinks there; ids 3 to 10 are bar tables in both.
    /// </summary>
    public static readonly ComponentNameMap RusticBakeryComponentNameR4 = new(nameof(RusticBakeryComponentNameR4), "Bar Area",
    [
        "ComponentBarTop", "ComponentFood", "ComponentBarTable", "ComponentBarTable", "ComponentBarTable",
        "ComponentBarTable", "ComponentBarTable", "ComponentBarTable", "ComponentBarTable", "ComponentBarTable",
        "ComponentDecoration", "ComponentBreadOven", "ComponentChalkboardMenu"
    ]);

    /// <summary>
    /// The keg is the last id, 13, behind the galleon figure at 12. In BarComponentNameR5 the keg
    /// is 12 and the masks are 13.
    /// </summary>
    public static readonly ComponentNameMap BarComponentNameR4 = new(nameof(BarComponentNameR4), "Bar Area",
    [
        "ComponentBarTop", "ComponentDrinks", "ComponentBarTable", "ComponentBarTable", "ComponentBarTable",
        "ComponentBarTable", "ComponentBarTable", "ComponentBarTable", "ComponentBarTable", "ComponentBarTable",
        "ComponentDecoration", "ComponentGalleonFigure", "ComponentKeg"
    ]);

    /// <summary>
    /// Eight seats, ids 3 to 10, precede the food, so food is 11 where the show-cooking maps have
    /// 9. Two more seats close the list at 15 and 16.
    /// </summary>
    public static readonly ComponentNameMap FishGrilleryComponentNameR4 = new(nameof(FishGrilleryComponentNameR4), "Bar Area",
    [
        "ComponentShowTop", "ComponentShowTop", "ComponentSeats", "ComponentSeats", "ComponentSeats", "ComponentSeats",
        "ComponentSeats", "ComponentSeats", "ComponentSeats", "ComponentSeats", "ComponentFood", "ComponentPlates",
        "ComponentDecoration", "ComponentAnchor", "ComponentSeats", "ComponentSeats"
    ]);

    /// <summary>
    /// Has the same layout as ChristmasMarketComponentNameR3 up to id 13, with food trucks instead
    /// of stalls at 1 and 2, but ends at 14. Ids 15 and 16, which are tables in the market, throw
    /// here.
    /// </summary>
    public static readonly ComponentNameMap FoodCourtComponentNameR4 = new(nameof(FoodCourtComponentNameR4), "Bar Area",
    [
        "ComponentFoodTruck", "ComponentFoodTruck", "Table", "Table", "Table", "Table", "Table", "Table", "Table",
        "Table", "ComponentFood", "ComponentPlates", "ComponentDecoration", "ComponentAthenaStatue"
    ]);

    /// <summary>
    /// Has no wine cooler: id 10 is the cherry blossom vase, where the dining maps of R2, R3, R4
    /// and R6 have ComponentWineCooler.
    /// </summary>
    public static readonly ComponentNameMap DiningComponentNameR5 = new(nameof(DiningComponentNameR5), "Dining Area",
    [
        "Table", "ComponentSeat", "ComponentSeat", "ComponentPlates", "ComponentCondiments", "ComponentDrinks",
        "ComponentLamps", "ComponentDecoration", "ComponentSamuraiSword", "ComponentCherryBlossomVase"
    ]);

    /// <summary>
    /// Only the last two ids set it apart from LobbyComponentNameR4: 11 is the aquarium and 12 the
    /// paintings.
    /// </summary>
    public static readonly ComponentNameMap LobbyComponentNameR5 = new(nameof(LobbyComponentNameR5), "Lobby Area",
    [
        "ComponentDesk", "ComponentComputer", "ComponentComputer", "ComponentComputer", "ComponentPhone",
        "ComponentPhone", "ComponentPrinter", "ComponentPrinter", "ComponentPrinter", "ComponentDecoration",
        "ComponentAquarium", "ComponentPaintings"
    ]);

    /// <summary>
    /// Entertainment1 of Restaurant5. Eight café tables fill ids 3 to 10, and the decoration,
    /// kimono rack and scrolls follow at 11 to 13.
    /// </summary>
    public static readonly ComponentNameMap TeaRoomComponentNameR5 = new(nameof(TeaRoomComponentNameR5), "Bar Area",
    [
        "ComponentCounter", "ComponentDrinks", "ComponentCozyTable", "ComponentCozyTable", "ComponentCozyTable",
        "ComponentCozyTable", "ComponentCozyTable", "ComponentCozyTable", "ComponentCozyTable", "ComponentCozyTable",
        "ComponentDecoration", "ComponentKimonoRack", "ComponentJapaneseScrolls"
    ]);

    /// <summary>
    /// Entertainment2 of Restaurant5, and through EntertainmentRoom2ComponentNameR6 the same room
    /// of Restaurant6. A key added at the end becomes id 15 in both, since the copy shares this
    /// list.
    /// </summary>
    public static readonly ComponentNameMap SushiBarComponentNameR5 = new(nameof(SushiBarComponentNameR5), "Bar Area",
    [
        "ComponentSushiStation", "ComponentSushiStation", "ComponentSeats", "ComponentSeats", "ComponentSeats",
        "ComponentSeats", "ComponentSeats", "ComponentSeats", "ComponentSeats", "ComponentSeats", "ComponentFood",
        "ComponentPlates", "ComponentDecoration", "ComponentFishBuffet"
    ]);

    /// <summary>
    /// Entertainment3 of Restaurant5. Restaurant1 to Restaurant3 have their bar in Entertainment1,
    /// so the slot of a bar has to be read from the Rooms call of its restaurant.
    /// </summary>
    public static readonly ComponentNameMap BarComponentNameR5 = new(nameof(BarComponentNameR5), "Bar Area",
    [
        "ComponentBarTop", "ComponentDrinks", "ComponentBarTable", "ComponentBarTable", "ComponentBarTable",
        "ComponentBarTable", "ComponentBarTable", "ComponentBarTable", "ComponentBarTable", "ComponentBarTable",
        "ComponentDecoration", "ComponentKeg", "ComponentJapaneseMasks"
    ]);

    /// <summary>
    /// Also read by Restaurant6 through EntertainmentRoom3ComponentNameR6, but there as
    /// Entertainment3, while Restaurant5 has it as Entertainment4. Its failure text is "Bar Area",
    /// unlike the "Karaoke Area" of KaraokeComponentNameR2.
    /// </summary>
    public static readonly ComponentNameMap KaraokeComponentNameR5 = new(nameof(KaraokeComponentNameR5), "Bar Area",
    [
        "ComponentBooth", "ComponentBooth", "ComponentBooth", "ComponentBooth", "ComponentBooth", "ComponentBooth",
        "ComponentBooth", "ComponentBooth", "ComponentDrinks", "ComponentDecoration", "ComponentSongs",
        "ComponentDiscoBall"
    ]);

    /// <summary>
    /// The genie lamp at id 9 has a key of its own and is separate from the ComponentLamps entry at
    /// 7.
    /// </summary>
    public static readonly ComponentNameMap DiningComponentNameR6 = new(nameof(DiningComponentNameR6), "Dining Area",
    [
        "Table", "ComponentSeat", "ComponentSeat", "ComponentPlates", "ComponentCondiments", "ComponentDrinks",
        "ComponentLamps", "ComponentDecoration", "ComponentGenieLamp", "ComponentWineCooler"
    ]);

    /// <summary>
    /// Equals KitchenComponentNameR4 up to id 11; only 12 differs, a food cart instead of the fish
    /// buffet. That one entry is why Restaurant6 cannot take the R4 map as Restaurant5 does.
    /// </summary>
    public static readonly ComponentNameMap KitchenComponentNameR6 = new(nameof(KitchenComponentNameR6), "Kitchen Area",
    [
        "ComponentOvens", "ComponentChoppingStation", "ComponentRefrigerator", "ComponentRefrigerator",
        "ComponentFreezer", "ComponentFreezer", "ComponentCupboards", "ComponentKitchenSink", "ComponentKitchenSink",
        "ComponentVentilation", "ComponentHerbGarden", "ComponentFoodcart"
    ]);

    /// <summary>
    /// The ancient vase is id 11 here and 12 in LobbyComponentNameR4, where the Athena statue comes
    /// first.
    /// </summary>
    public static readonly ComponentNameMap LobbyComponentNameR6 = new(nameof(LobbyComponentNameR6), "Lobby Area",
    [
        "ComponentDesk", "ComponentComputer", "ComponentComputer", "ComponentComputer", "ComponentPhone",
        "ComponentPhone", "ComponentPrinter", "ComponentPrinter", "ComponentPrinter", "ComponentDecoration",
        "ComponentAncientVase", "ComponentOrientalTapestry"
    ]);

    /// <summary>
    /// Ids 1 to 11 match EntertainmentRoom4ComponentNameR6 key for key. The two rooms part only at
    /// 12 and 13, here the drinks shelf and the keg.
    /// </summary>
    public static readonly ComponentNameMap EntertainmentRoom1ComponentNameR6 = new(nameof(EntertainmentRoom1ComponentNameR6), "Bar Area",
    [
        "ComponentCounter", "ComponentDrinks", "ComponentBarTable", "ComponentBarTable", "ComponentBarTable",
        "ComponentBarTable", "ComponentBarTable", "ComponentBarTable", "ComponentBarTable", "ComponentBarTable",
        "ComponentDecoration", "ComponentDrinksShelf", "ComponentKeg"
    ]);

    /// <summary>
    /// KeyOf(14) gives ComponentFishBuffet, as in the R5 sushi bar, and KeyOf(15) throws with the
    /// "Bar Area" text that As carried over.
    /// </summary>
    public static readonly ComponentNameMap EntertainmentRoom2ComponentNameR6 = SushiBarComponentNameR5.As(nameof(EntertainmentRoom2ComponentNameR6));

    /// <summary>
    /// Twelve ids: 1 to 8 are booths and 12 is the disco ball. Giving this room a name of its own
    /// needs a separate map, since an edit of the shared list changes Restaurant5 as well.
    /// </summary>
    public static readonly ComponentNameMap EntertainmentRoom3ComponentNameR6 = KaraokeComponentNameR5.As(nameof(EntertainmentRoom3ComponentNameR6));

    /// <summary>
    /// Ends with the chocolate fountain at 12 and the cake buffet at 13, the reverse of the order
    /// in CozyCafeComponentNameR3.
    /// </summary>
    public static readonly ComponentNameMap EntertainmentRoom4ComponentNameR6 = new(nameof(EntertainmentRoom4ComponentNameR6), "Bar Area",
    [
        "ComponentCounter", "ComponentDrinks", "ComponentBarTable", "ComponentBarTable", "ComponentBarTable",
        "ComponentBarTable", "ComponentBarTable", "ComponentBarTable", "ComponentBarTable", "ComponentBarTable",
        "ComponentDecoration", "ComponentChocolateFountain", "ComponentCakeBuffet"
    ]);

    /// <summary>
    /// Combines the lamps at 7 of the later dining maps with a drink cooler, here id 9; in
    /// DiningComponentNameR1 the cooler is 8.
    /// </summary>
    public static readonly ComponentNameMap DiningComponentNameER1 = new(nameof(DiningComponentNameER1), "Dining Area",
    [
        "Table", "ComponentSeat", "ComponentSeat", "ComponentPlates", "ComponentCondiments", "ComponentDrinks",
        "ComponentLamps", "ComponentDecoration", "ComponentDrinkCooler", "ComponentFruitBasket"
    ]);

    /// <summary>
    /// The shortest cleaning list, used by RestaurantER1: KeyOf(4) gives the products and KeyOf(5)
    /// throws, while the other cleaning maps go on to 6 or 7.
    /// </summary>
    public static readonly ComponentNameMap CleaningComponentName = new(nameof(CleaningComponentName), "Cleaning Area",
    [
        "ComponentVacuum", "ComponentVacuum", "ComponentTrolley", "ComponentProducts"
    ]);

    /// <summary>
    /// Equals KitchenComponentNameR2 up to id 10 and ends with the fish buffet at 11, so it has one
    /// oven and one sink.
    /// </summary>
    public static readonly ComponentNameMap KitchenComponentNameER1 = new(nameof(KitchenComponentNameER1), "Kitchen Area",
    [
        "ComponentOvens", "ComponentChoppingStation", "ComponentRefrigerator", "ComponentRefrigerator",
        "ComponentFreezer", "ComponentFreezer", "ComponentCupboards", "ComponentKitchenSink", "ComponentVentilation",
        "ComponentHerbGarden", "ComponentFishBuffet"
    ]);

    /// <summary>
    /// Ends at id 9. The first seven keys are those of LobbyComponentNameR2, but the later computer
    /// and printers at 10 to 12 have no names here.
    /// </summary>
    public static readonly ComponentNameMap LobbyComponentNameER1 = new(nameof(LobbyComponentNameER1), "Lobby Area",
    [
        "ComponentDesk", "ComponentComputer", "ComponentComputer", "ComponentPhone", "ComponentPhone",
        "ComponentPrinter", "ComponentDecoration", "ComponentStatue", "ComponentWelcomeDrink"
    ]);

    /// <summary>
    /// Four bar tables at ids 3 to 6 and none later, which puts the keg at 9, as in
    /// BarComponentNameR2.
    /// </summary>
    public static readonly ComponentNameMap BarComponentNameER1 = new(nameof(BarComponentNameER1), "Bar Area",
    [
        "ComponentBarTop", "ComponentDrinks", "ComponentBarTable", "ComponentBarTable", "ComponentBarTable",
        "ComponentBarTable", "ComponentDecoration", "ComponentSurfboardMenu", "ComponentKeg"
    ]);

    /// <summary>
    /// Six seats at ids 3 to 8, without the four further seats that ShowCookingComponentNameR2 has
    /// from 13 on; KeyOf(13) throws.
    /// </summary>
    public static readonly ComponentNameMap ShowCookingComponentNameER1 = new(nameof(ShowCookingComponentNameER1), "Bar Area",
    [
        "ComponentShowTop", "ComponentShowTop", "ComponentSeats", "ComponentSeats", "ComponentSeats", "ComponentSeats",
        "ComponentSeats", "ComponentSeats", "ComponentFood", "ComponentPlates", "ComponentDecoration", "ComponentAnchor"
    ]);

    /// <summary>
    /// Songs are id 9 and the turntable 10. The six party tables come first, and none follow the
    /// disco ball at 11.
    /// </summary>
    public static readonly ComponentNameMap DiscoComponentNameER1 = new(nameof(DiscoComponentNameER1), "Disco Area",
    [
        "ComponentPartyTable", "ComponentPartyTable", "ComponentPartyTable", "ComponentPartyTable",
        "ComponentPartyTable", "ComponentPartyTable", "ComponentDrinks", "ComponentDecoration", "ComponentSongs",
        "ComponentDjTurntable", "ComponentDiscoBall"
    ]);

    /// <summary>
    /// Keeps the first eight keys of DiningComponentNameR1 and adds the digital menu and lamps at 9
    /// and 10, so lamps are last here and not 7.
    /// </summary>
    public static readonly ComponentNameMap DiningComponentNameRC = new(nameof(DiningComponentNameRC), "Dining Area",
    [
        "Table", "ComponentSeat", "ComponentSeat", "ComponentPlates", "ComponentCondiments", "ComponentDrinks",
        "ComponentDecoration", "ComponentDrinkCooler", "ComponentDigitalMenu", "ComponentLamps"
    ]);

    /// <summary>
    /// Gives the chain six ids, without the third trolley that CleaningComponentNameR1 has at 7.
    /// </summary>
    public static readonly ComponentNameMap CleaningComponentNameRC = CleaningComponentNameR2.As(nameof(CleaningComponentNameRC));

    /// <summary>
    /// Differs from KitchenComponentNameR1 within its twelve ids only at 9, a deep fryer instead of
    /// an oven. The food cart and oven at 13 and 14 have no counterpart.
    /// </summary>
    public static readonly ComponentNameMap KitchenComponentNameRC = new(nameof(KitchenComponentNameRC), "Kitchen Area",
    [
        "ComponentOvens", "ComponentChoppingStation", "ComponentRefrigerator", "ComponentRefrigerator",
        "ComponentCupboards", "ComponentKitchenSink", "ComponentVentilation", "ComponentHerbGarden",
        "ComponentDeepFryer", "ComponentFreezer", "ComponentFreezer", "ComponentKitchenSink"
    ]);

    /// <summary>
    /// The last three ids are printer, printer, computer, so KeyOf(11) gives ComponentComputer
    /// where LobbyComponentNameR1 gives ComponentPrinter.
    /// </summary>
    public static readonly ComponentNameMap LobbyComponentNameRC = new(nameof(LobbyComponentNameRC), "Lobby Area",
    [
        "ComponentDesk", "ComponentComputer", "ComponentComputer", "ComponentPhone", "ComponentPhone",
        "ComponentDecoration", "ComponentTv", "ComponentJukebox", "ComponentPrinter", "ComponentPrinter",
        "ComponentComputer"
    ]);

    /// <summary>
    /// After id 10 stalls and sinks alternate: 11 is a sink, 12 a stall, 13 a sink. In
    /// BathroomComponentNameR1 ids 11 to 13 are all stalls.
    /// </summary>
    public static readonly ComponentNameMap BathroomComponentNameRC = new(nameof(BathroomComponentNameRC), "Bathroom Area",
    [
        "ComponentStalls", "ComponentStalls", "ComponentBathroomSink", "ComponentBathroomSink", "ComponentBathroomSink",
        "ComponentHandTowels", "ComponentVentilation", "ComponentDecoration", "ComponentHandDryer", "ComponentStalls",
        "ComponentBathroomSink", "ComponentStalls", "ComponentBathroomSink"
    ]);

    /// <summary>
    /// The only entertainment map of the chain. Bar tables are ids 4, 5, 8 and 9, around the bread
    /// oven at 6 and the chalkboard menu at 7.
    /// </summary>
    public static readonly ComponentNameMap Entertainment1ComponentNameRC = new(nameof(Entertainment1ComponentNameRC), "Bar Area",
    [
        "ComponentCounter", "ComponentDrinks", "ComponentDecoration", "ComponentBarTable", "ComponentBarTable",
        "ComponentBreadOven", "ComponentChalkboardMenu", "ComponentBarTable", "ComponentBarTable"
    ]);

    /// <summary>
    /// Arguments go by position, and all have the same type, so two swapped maps still compile and
    /// only show as wrong names. The last four fill Entertainment1 to Entertainment4; null leaves
    /// out Entertainment4 here.
    /// </summary>
    public static readonly IReadOnlyDictionary<AreaType, ComponentNameMap> Restaurant1 = Rooms(
        DiningComponentNameR1, CleaningComponentNameR1, KitchenComponentNameR1, ParkingComponentName, LobbyComponentNameR1,
        BathroomComponentNameR1, BarComponentNameR1, CozyCafeComponentNameR1, ArcadeComponentNameR1, null);

    /// <summary>
    /// Uses ParkingComponentName itself, so the Accessor of its parking map has no restaurant
    /// suffix. All four entertainment slots are filled.
    /// </summary>
    public static readonly IReadOnlyDictionary<AreaType, ComponentNameMap> Restaurant2 = Rooms(
        DiningComponentNameR2, CleaningComponentNameR2, KitchenComponentNameR2, ParkingComponentName, LobbyComponentNameR2,
        BathroomComponentNameR2, BarComponentNameR2, ShowCookingComponentNameR2, KaraokeComponentNameR2, CafeComponentNameR2);

    /// <summary>
    /// The first restaurant whose parking map is a copy; its keys are those of Restaurant1 and only
    /// Accessor differs.
    /// </summary>
    public static readonly IReadOnlyDictionary<AreaType, ComponentNameMap> Restaurant3 = Rooms(
        DiningComponentNameR3, CleaningComponentNameR3, KitchenComponentNameR3, ParkingComponentNameR3, LobbyComponentNameR3,
        BathroomComponentNameR3, BarComponentNameR3, CozyCafeComponentNameR3, PartyIglooComponentNameR3,
        ChristmasMarketComponentNameR3);

    /// <summary>
    /// Entertainment1 is the bakery and Entertainment2 the bar, so the argument order and not the
    /// field name decides which area type finds a map.
    /// </summary>
    public static readonly IReadOnlyDictionary<AreaType, ComponentNameMap> Restaurant4 = Rooms(
        DiningComponentNameR4, CleaningComponentNameR4, KitchenComponentNameR4, ParkingComponentNameR4, LobbyComponentNameR4,
        BathroomComponentNameR4, RusticBakeryComponentNameR4, BarComponentNameR4, FishGrilleryComponentNameR4,
        FoodCourtComponentNameR4);

    /// <summary>
    /// Takes cleaning, kitchen, parking and bathroom from R4 as they are. An id added to one of
    /// those for Restaurant4 becomes valid here too.
    /// </summary>
    public static readonly IReadOnlyDictionary<AreaType, ComponentNameMap> Restaurant5 = Rooms(
        DiningComponentNameR5, CleaningComponentNameR4, KitchenComponentNameR4, ParkingComponentNameR4, LobbyComponentNameR5,
        BathroomComponentNameR4, TeaRoomComponentNameR5, SushiBarComponentNameR5, BarComponentNameR5, KaraokeComponentNameR5);

    /// <summary>
    /// Shares the R4 cleaning, parking and bathroom maps but not the kitchen. Its second and third
    /// entertainment maps are copies of R5 maps, which is why those fields stand above.
    /// </summary>
    public static readonly IReadOnlyDictionary<AreaType, ComponentNameMap> Restaurant6 = Rooms(
        DiningComponentNameR6, CleaningComponentNameR4, KitchenComponentNameR6, ParkingComponentNameR4, LobbyComponentNameR6,
        BathroomComponentNameR4, EntertainmentRoom1ComponentNameR6, EntertainmentRoom2ComponentNameR6,
        EntertainmentRoom3ComponentNameR6, EntertainmentRoom4ComponentNameR6);

    /// <summary>
    /// Borrows the R2 bathroom and the common parking map. With null in the last slot,
    /// Entertainment4 is absent, as in Restaurant1.
    /// </summary>
    public static readonly IReadOnlyDictionary<AreaType, ComponentNameMap> RestaurantER1 = Rooms(
        DiningComponentNameER1, CleaningComponentName, KitchenComponentNameER1, ParkingComponentName, LobbyComponentNameER1,
        BathroomComponentNameR2, BarComponentNameER1, ShowCookingComponentNameER1, DiscoComponentNameER1, null);

    /// <summary>
    /// RoomsOf returns this one dictionary for the city, continent and world ids alike, so the
    /// three cannot have different names without a table each. Entertainment2 to Entertainment4
    /// have no entry.
    /// </summary>
    public static readonly IReadOnlyDictionary<AreaType, ComponentNameMap> RestaurantChain = Rooms(
        DiningComponentNameRC, CleaningComponentNameRC, KitchenComponentNameRC, ParkingComponentName, LobbyComponentNameRC,
        BathroomComponentNameRC, Entertainment1ComponentNameRC, null, null, null);

    /// <summary>The rooms of a restaurant by its data-safe id; the delivery room is named the same everywhere.</summary>
    public static IReadOnlyDictionary<AreaType, ComponentNameMap>? RoomsOf(RestaurantId dataSafeId) => dataSafeId switch
    {
        RestaurantId.Diner => Restaurant1,
        RestaurantId.Chinese => Restaurant2,
        RestaurantId.Alpine => Restaurant3,
        RestaurantId.GreekTaverna => Restaurant4,
        RestaurantId.SakuraSprings => Restaurant5,
        RestaurantId.AzureOasis => Restaurant6,
        RestaurantId.Event => RestaurantER1,
        RestaurantId.RC_City_0 or RestaurantId.RC_Continent_0 or RestaurantId.RC_World_0 => RestaurantChain,
        _ => null,
    };

    // Every restaurant has the power room's names; no restaurant names the office's components.
    private static Dictionary<AreaType, ComponentNameMap> Rooms(ComponentNameMap dining, ComponentNameMap cleaning,
        ComponentNameMap kitchen, ComponentNameMap parking, ComponentNameMap lobby, ComponentNameMap bathroom,
        ComponentNameMap? entertainment1, ComponentNameMap? entertainment2, ComponentNameMap? entertainment3,
        ComponentNameMap? entertainment4)
    {
        // Area types not listed here or added below get no entry, and the delivery room is one of
        // them although it has a map above. Callers should use TryGetValue, since the indexer
        // throws for a missing room.
        var rooms = new Dictionary<AreaType, ComponentNameMap>(EnumEquality<AreaType>.Instance)
        {
            [AreaType.Dining] = dining,
            [AreaType.Cleaning] = cleaning,
            [AreaType.Kitchen] = kitchen,
            [AreaType.Parking] = parking,
            [AreaType.Lobby] = lobby,
            [AreaType.Power] = PowerComponentName,
            [AreaType.Bathroom] = bathroom,
        };
        // A null map is skipped and not stored, so an absent room is a missing key and a
        // successful lookup never yields null because of it. RestaurantChain, for example, ends
        // with eight entries: the seven above and Entertainment1.
        if (entertainment1 is not null) rooms[AreaType.Entertainment1] = entertainment1;
        if (entertainment2 is not null) rooms[AreaType.Entertainment2] = entertainment2;
        if (entertainment3 is not null) rooms[AreaType.Entertainment3] = entertainment3;
        if (entertainment4 is not null) rooms[AreaType.Entertainment4] = entertainment4;
        // Runs once per restaurant field, during static initialisation; the fields expose the
        // result as a read-only view, and RoomsOf hands out that same instance on each call.
        return rooms;
    }
}
