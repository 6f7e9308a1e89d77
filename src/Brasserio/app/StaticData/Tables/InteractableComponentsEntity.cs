/*
 * Lists allowed combinations of area type, component, interaction and tier; all four columns form
 * the key, so rows carry no further value.
 */
namespace Brasserio.Services.StaticData.Tables;

[TableKey(nameof(Param.AreaType), nameof(Param.ComponentId), nameof(Param.Interaction), nameof(Param.Tier))]
public sealed class InteractableComponentsEntity : AbstractEntity<InteractableComponentsEntity.Param>
{
    public sealed class Param
    {
        public int AreaType;
        public int ComponentId;
        public int Interaction;
        public int Tier;
    }
}
