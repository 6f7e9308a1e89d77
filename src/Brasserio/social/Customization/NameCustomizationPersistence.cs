namespace Brasserio.Features.Customization.Persistence;

/// <summary>Wraps one NameCustomizationSavegame; the scheduler saves whatever it holds.</summary>
public sealed class NameCustomizationPersistence(NameCustomizationSavegame savegame) : INameCustomizationPersistence
{
    public NameCustomizationSavegame Savegame { get; } = savegame ?? throw new ArgumentNullException(nameof(savegame));
}
