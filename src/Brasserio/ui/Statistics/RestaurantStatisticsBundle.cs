/*
 * Pairs the reading and the writing interface of one restaurant's statistics model.
 */
using Brasserio.Packages.ValueHelpers;

namespace Brasserio.Features.Statistics;

public sealed class RestaurantStatisticsBundle(RestaurantStatisticsModel model)
    : AbstractProviderModifierBundle<IRestaurantStatisticsProvider, IRestaurantStatisticsModifier, RestaurantStatisticsModel>(model);
