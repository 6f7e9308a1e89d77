/*
 * Lets callers read the tutorial variant without being able to set it.
 */
namespace Brasserio.Features.Tutorials;

public interface ITutorialVariantProvider
{
    TutorialVariant Variant { get; }
}
