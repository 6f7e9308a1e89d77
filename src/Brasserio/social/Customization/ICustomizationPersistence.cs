namespace Brasserio.Features.Customization.Persistence;

/// <summary>The record this persistence wraps; features write every change straight into it.</summary>
public interface ICustomizationPersistence
{
    CustomizationSavegame Savegame { get; }
}
