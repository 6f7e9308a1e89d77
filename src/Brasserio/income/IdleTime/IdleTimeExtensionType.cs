/*
 * Numbers are matched to table Ids and item subtypes; keep them stable.
 */
namespace Brasserio.Features.IdleTime;

public enum IdleTimeExtensionType
{
    Small = 0,
    Medium = 1,
    Large = 2,
    ExtaLarge = 3,
    Event = 100,
}
