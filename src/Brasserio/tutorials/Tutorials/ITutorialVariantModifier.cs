/*
 * Adds to the read-only view the call that sets the variant.
 */
namespace Brasserio.Features.Tutorials;

public interface ITutorialVariantModifier : ITutorialVariantProvider
{
    void SetVariant(TutorialVariant variant);
}
