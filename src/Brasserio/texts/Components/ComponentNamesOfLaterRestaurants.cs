/*
 * Names the components of one room, where the method called decides the room and the argument only
 * the component. Each method hands its own map from ComponentNameTable to ComponentTerm, which
 * finds the term key for the id and translates it. No restaurant or room is looked up on the way,
 * so a caller that holds a RestaurantId and an AreaType goes through ComponentName instead, which
 * finds the map from them.
 */
namespace Brasserio.Services.Localization;

/// <summary>Component names of the rooms of restaurants 5 and 6, the event restaurant and the chain restaurants.</summary>
public static partial class LocalizationService
{
    /// <summary>
    /// The id counts within this room's map only. The same number passed to LobbyComponentNameR5
    /// asks another map and may name something else.
    /// </summary>
    public static string DiningComponentNameR5(int componentId) => ComponentTerm(ComponentNameTable.DiningComponentNameR5, componentId);

    public static string LobbyComponentNameR5(int componentId) => ComponentTerm(ComponentNameTable.LobbyComponentNameR5, componentId);

    public static string TeaRoomComponentNameR5(int componentId) => ComponentTerm(ComponentNameTable.TeaRoomComponentNameR5, componentId);

    public static string SushiBarComponentNameR5(int componentId) => ComponentTerm(ComponentNameTable.SushiBarComponentNameR5, componentId);

    public static string BarComponentNameR5(int componentId) => ComponentTerm(ComponentNameTable.BarComponentNameR5, componentId);

    public static string KaraokeComponentNameR5(int componentId) => ComponentTerm(ComponentNameTable.KaraokeComponentNameR5, componentId);

    public static string DiningComponentNameR6(int componentId) => ComponentTerm(ComponentNameTable.DiningComponentNameR6, componentId);

    public static string KitchenComponentNameR6(int componentId) => ComponentTerm(ComponentNameTable.KitchenComponentNameR6, componentId);

    public static string LobbyComponentNameR6(int componentId) => ComponentTerm(ComponentNameTable.LobbyComponentNameR6, componentId);

    /// <summary>
    /// The four entertainment rooms have a map each, so the caller must pick the method that
    /// matches the room; the id alone cannot tell them apart.
    /// </summary>
    public static string EntertainmentRoom1ComponentNameR6(int componentId) => ComponentTerm(ComponentNameTable.EntertainmentRoom1ComponentNameR6, componentId);

    public static string EntertainmentRoom2ComponentNameR6(int componentId) => ComponentTerm(ComponentNameTable.EntertainmentRoom2ComponentNameR6, componentId);

    public static string EntertainmentRoom3ComponentNameR6(int componentId) => ComponentTerm(ComponentNameTable.EntertainmentRoom3ComponentNameR6, componentId);

    public static string EntertainmentRoom4ComponentNameR6(int componentId) => ComponentTerm(ComponentNameTable.EntertainmentRoom4ComponentNameR6, componentId);

    public static string DiningComponentNameER1(int componentId) => ComponentTerm(ComponentNameTable.DiningComponentNameER1, componentId);

    /// <summary>
    /// Reads a map separate from those of restaurants 1 to 4 and of the chain, so a change to their
    /// cleaning names does not reach this one.
    /// </summary>
    public static string CleaningComponentName(int componentId) => ComponentTerm(ComponentNameTable.CleaningComponentName, componentId);

    public static string KitchenComponentNameER1(int componentId) => ComponentTerm(ComponentNameTable.KitchenComponentNameER1, componentId);

    public static string LobbyComponentNameER1(int componentId) => ComponentTerm(ComponentNameTable.LobbyComponentNameER1, componentId);

    public static string BarComponentNameER1(int componentId) => ComponentTerm(ComponentNameTable.BarComponentNameER1, componentId);

    public static string ShowCookingComponentNameER1(int componentId) => ComponentTerm(ComponentNameTable.ShowCookingComponentNameER1, componentId);

    public static string DiscoComponentNameER1(int componentId) => ComponentTerm(ComponentNameTable.DiscoComponentNameER1, componentId);

    /// <summary>
    /// The RC methods take no restaurant id, in line with RoomsOf, which sends the city, continent
    /// and world chain ids to a single table.
    /// </summary>
    public static string DiningComponentNameRC(int componentId) => ComponentTerm(ComponentNameTable.DiningComponentNameRC, componentId);

    public static string CleaningComponentNameRC(int componentId) => ComponentTerm(ComponentNameTable.CleaningComponentNameRC, componentId);

    public static string KitchenComponentNameRC(int componentId) => ComponentTerm(ComponentNameTable.KitchenComponentNameRC, componentId);

    public static string LobbyComponentNameRC(int componentId) => ComponentTerm(ComponentNameTable.LobbyComponentNameRC, componentId);

    public static string BathroomComponentNameRC(int componentId) => ComponentTerm(ComponentNameTable.BathroomComponentNameRC, componentId);

    public static string Entertainment1ComponentNameRC(int componentId) => ComponentTerm(ComponentNameTable.Entertainment1ComponentNameRC, componentId);
}
