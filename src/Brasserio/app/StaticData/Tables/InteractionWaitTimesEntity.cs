/*
 * Sets the longest wait in seconds for each interaction, with one row per interaction.
 */
namespace Brasserio.Services.StaticData.Tables;

[TableKey(nameof(Param.Interaction))]
public sealed class InteractionWaitTimesEntity : AbstractEntity<InteractionWaitTimesEntity.Param>
{
    public sealed class Param
    {
        public int Interaction;
        public double MaxWaitTimeSeconds;
    }
}
