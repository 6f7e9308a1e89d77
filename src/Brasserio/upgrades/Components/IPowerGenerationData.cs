/*
 * Gives the power generation's component data its own type, adding no members.
 */
namespace Brasserio.Features.Components.Data;

public interface IPowerGenerationData : IUpgradeableComponentsData;
