/*
 * Builds the analytics payload for a switch from the restaurants and tiers passed in plus two
 * run-wide counters, and leaves publishing to the base class as a separate call.
 */
using Brasserio.Features.Analytics.Payloads;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Tiers;
using Brasserio.Packages.Dispatching;
using Brasserio.Services.Time;

namespace Brasserio.Services.SceneManagement;

/// <summary>The restaurant switches for analytics, with how many pauses and switches this run has seen.</summary>
public sealed class LevelSwitchedEventBus : AbstractDedicatedEventBus<LevelSwitchedPayload>, ILevelSwitchedEventBus
{
    private readonly ISceneManagementService _sceneManagementService;
    private readonly ISessionService _sessionService;

    public LevelSwitchedEventBus(ISceneManagementService sceneManagementService, ISessionService sessionService)
    {
        _sceneManagementService = sceneManagementService;
        _sessionService = sessionService;
    }

    /// <summary>
    /// Both counters are read at the moment of the call and not changed here, so this switch is
    /// counted only if SceneSwitchAmount was raised beforehand. That count goes back to 0 when a
    /// debug savegame is loaded.
    /// </summary>
    public LevelSwitchedPayload CreateEvent(RestaurantId currentRestaurant, RestaurantTier currentTier, RestaurantId nextRestaurantId, RestaurantTier nextTier) =>
        new(_sessionService.AppPausesSinceStart.CurrentValue, _sceneManagementService.SceneSwitchAmount,
            new LevelSwitchContext(currentRestaurant.ToString(), (int)currentTier),
            new LevelSwitchContext(nextRestaurantId.ToString(), (int)nextTier));

    public sealed record LevelSwitchContext(string RestaurantId, int TierId);
}
