namespace Brasserio.Features.Interactions;

public static class InteractionExtension
{
    /// <summary>Points of these kinds are picked per area rather than from the whole restaurant.</summary>
    public static bool IsAreaSpecific(this Interaction interaction) => interaction == Interaction.ManagerWander;
}
