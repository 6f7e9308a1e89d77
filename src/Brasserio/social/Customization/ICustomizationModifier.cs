/*
 * Adds the setter of the seen flag, which can also clear it.
 */
using Brasserio.Features.GameItems;

namespace Brasserio.Features.Customization;

public interface ICustomizationModifier : ICustomizationProvider, ITogglableFeature
{
    void SetHasOpenedPanelOnce(bool value);
}
