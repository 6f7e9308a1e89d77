using Brasserio.Features.AreaStaff;
using Brasserio.Features.Cards;
using Brasserio.Features.Interactions;
using Brasserio.Features.Rooms;

namespace Brasserio.Features.Entertainment;

/// <summary>
/// What tells one entertainment room from another: its area, the places of its guests, their line and its staff, and
/// the card that shortens its time. The rooms are one design; another room is another row of <see cref="All"/>.
/// </summary>
public sealed record EntertainmentArea(AreaType AreaType, Interaction Points, Interaction Queue, Interaction ServePoints, CardEffectType DurationCard)
{
    public static readonly IReadOnlyList<EntertainmentArea> All =
    [
        new(AreaType.Entertainment1, Interaction.Entertainment1, Interaction.Entertainment1Queue, Interaction.ServeEntertainment1,
            CardEffectType.DurationEntertainment1),
        new(AreaType.Entertainment2, Interaction.Entertainment2, Interaction.Entertainment2Queue, Interaction.ServeEntertainment2,
            CardEffectType.DurationEntertainment2),
        new(AreaType.Entertainment3, Interaction.Entertainment3, Interaction.Entertainment3Queue, Interaction.ServeEntertainment3,
            CardEffectType.DurationEntertainment3),
        new(AreaType.Entertainment4, Interaction.Entertainment4, Interaction.Entertainment4Queue, Interaction.ServeEntertainment4,
            CardEffectType.DurationEntertainment4),
    ];

    public StaffType StaffType => AreaType.ToStaffType();
}
