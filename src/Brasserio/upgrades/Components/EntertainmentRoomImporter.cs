using Brasserio.Features.Difficulty.Data;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.Components.Data;

/// <summary>One entertainment room's components and levels: the game root binds one per room, keyed by its area.</summary>
public sealed class EntertainmentRoomImporter(
    IEnumerable<RestaurantData<AreaComponentsEntity>> components,
    IEnumerable<RestaurantData<AreaComponentLevelsEntity>> levels,
    IDifficultyData difficulty, IPremiumComponentData premium)
    : AbstractRoomImporter(components, levels, difficulty, premium);
