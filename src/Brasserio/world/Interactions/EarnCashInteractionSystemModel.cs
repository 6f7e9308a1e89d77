using Brasserio.Features.Rooms;

namespace Brasserio.Features.Interactions;

/// <summary>
/// Maps each cash-paying visit to the room of the current restaurant, once, from the rooms it supports. Amounts are
/// not kept: each payment reads the room's income of that moment, so upgrades and boosts count from the next visit.
/// </summary>
public sealed class EarnCashInteractionSystemModel : IEarnCashInteractionSystem
{
    private readonly Dictionary<EarnCashInteraction, IEarnCashInteraction> _interactions = new(EnumEquality<EarnCashInteraction>.Instance);

    public EarnCashInteractionSystemModel(IRoomCollectionProvider rooms)
    {
        foreach (var interaction in Enum.GetValues<EarnCashInteraction>())
        {
            var area = interaction.ToAreaType();
            if (!rooms.SupportedRooms.Contains(area)) continue;
            // A room that pays cash but is no earn-cash interaction is a wiring error.
            _interactions.Add(interaction, (IEarnCashInteraction)rooms[area]);
        }
    }

    public IEarnCashInteraction this[EarnCashInteraction interaction] => _interactions.TryGetValue(interaction, out var earning)
        ? earning
        : throw new KeyNotFoundException($"The restaurant has no room for the {interaction} earning.");
}
