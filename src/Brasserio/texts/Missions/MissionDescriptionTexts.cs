/*
 * Finds the localized text of a mission from its restaurant and mission id. MissionDescription
 * picks the method for the restaurant, and that method hands its key prefix and mission count to
 * MissionLine. MissionLine checks the id, builds the key, looks it up with Term and expands the
 * tags in the result.
 */
using System.Globalization;
using Brasserio.Features.Restaurants;
using Brasserio.Services.TextMarkup;

namespace Brasserio.Services.Localization;

/// <summary>The description of each mission of each regular restaurant, chosen by restaurant and mission id.</summary>
public static partial class LocalizationService
{
    /// <summary>
    /// Used as an exclusive upper bound on zero-based ids, so the diner's missions run from 0 to
    /// 97.
    /// </summary>
    public const int DinerMissionCount = 98;
    public const int RestaurantMissionCount = 22;

    /// <summary>
    /// The event restaurant has no arm here, so asking for it throws.
    /// </summary>
    public static string MissionDescription(RestaurantId restaurantId, int missionId) => restaurantId switch
    {
        RestaurantId.Diner => MissionDescriptionR1(missionId),
        RestaurantId.Chinese => MissionDescriptionR2(missionId),
        RestaurantId.Alpine => MissionDescriptionR3(missionId),
        RestaurantId.GreekTaverna => MissionDescriptionR4(missionId),
        RestaurantId.SakuraSprings => MissionDescriptionR5(missionId),
        RestaurantId.AzureOasis => MissionDescriptionR6(missionId),
        _ => throw new ArgumentOutOfRangeException(null, string.Format(CultureInfo.InvariantCulture,
            "No mission description found for restaurant id: {0} mission id: {1}", restaurantId, missionId)),
    };

    public static string MissionDescriptionR1(int missionId) => MissionLine("R1MissionDescription", DinerMissionCount, missionId);

    public static string MissionDescriptionR2(int missionId) => MissionLine("R2MissionDescription", RestaurantMissionCount, missionId);

    public static string MissionDescriptionR3(int missionId) => MissionLine("R3MissionDescription", RestaurantMissionCount, missionId);

    public static string MissionDescriptionR4(int missionId) => MissionLine("R4MissionDescription", RestaurantMissionCount, missionId);

    // Each restaurant describes its own missions: its rooms and goals are not the Greek taverna's.
    public static string MissionDescriptionR5(int missionId) => MissionLine("R5MissionDescription", RestaurantMissionCount, missionId);

    public static string MissionDescriptionR6(int missionId) => MissionLine("R6MissionDescription", RestaurantMissionCount, missionId);

    private static string MissionLine(string prefix, int count, int missionId)
    {
        // Checked before the key is built, so a bad id fails with its own message. With a count of
        // 22, id 21 passes and 22 throws.
        if (missionId < 0 || missionId >= count)
            throw new ArgumentOutOfRangeException(null,
                string.Format(CultureInfo.InvariantCulture, "No mission description found for mission id: {0}", missionId));
        // Prefix and id join without a separator: mission 5 of the Chinese restaurant reads
        // R2MissionDescription5.
        return TagParser.ReplaceTags(Term(prefix + missionId.ToString(CultureInfo.InvariantCulture)));
    }
}
