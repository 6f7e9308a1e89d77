using Brasserio.Services.TextMarkup;

namespace Brasserio.Features.ComponentBoosts;

public static class ComponentBoostIdExtensions
{
    /// <summary>What the boost improves: time for the service components, power for generators, cash for the rest.</summary>
    public static string ToInlineSprite(this ComponentBoostId id) => id switch
    {
        ComponentBoostId.LobbyDesks or ComponentBoostId.Vacuums or ComponentBoostId.LobbyPhones or ComponentBoostId.LobbyComputers
            or ComponentBoostId.LobbyDecorations => InLineSprite.Clock,
        ComponentBoostId.BigGenerators or ComponentBoostId.SmallGenerators => InLineSprite.Power,
        _ when id != ComponentBoostId.None && Enum.IsDefined(id) => InLineSprite.Cash,
        _ => throw new ArgumentOutOfRangeException(nameof(id), id, null),
    };
}
