/*
 * Steps the shared upgrade mode onward or returns it to its default.
 */
namespace Brasserio.Features.Components;

public interface IUpgradeModeModifier : IUpgradeModeProvider
{
    void CycleUpgradeLevels();
    void SetToDefault();
}
