/*
 * Plain save record whose name the persistence class reads once and overwrites afterwards.
 */
namespace Brasserio.Features.Customization.Persistence;

public sealed class NameCustomizationSavegame
{
    public string Name = string.Empty;
}
