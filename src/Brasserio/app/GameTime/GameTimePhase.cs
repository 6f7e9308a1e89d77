/*
 * Ties the clock's minute ranges to the lighting items by phase.
 */
namespace Brasserio.Features.GameTime;

public enum GameTimePhase
{
    Dawn = 0,
    Morning = 1,
    Midday = 2,
    Afternoon = 3,
    Evening = 4,
    Night = 5,
}
