namespace Brasserio.Features.Customization.Persistence;

/// <summary>Wraps one CustomizationSavegame; the scheduler saves whatever it holds.</summary>
public sealed class CustomizationPersistence(CustomizationSavegame savegame) : ICustomizationPersistence
{
    public CustomizationSavegame Savegame { get; } = savegame ?? throw new ArgumentNullException(nameof(savegame));
}
