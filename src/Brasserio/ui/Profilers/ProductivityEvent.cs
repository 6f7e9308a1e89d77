/*
 * Tells the kinds of productivity event apart, with explicitly fixed numbers.
 */
namespace Brasserio.Features.Profilers;

public enum ProductivityEvent
{
    CustomerStart = 0,
    CustomerEnd = 1,
    EarnCash = 2,
}
