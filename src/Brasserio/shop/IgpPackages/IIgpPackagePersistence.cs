namespace Brasserio.Features.IgpPackages.Persistence;

/// <summary>The record this persistence wraps; features write every change straight into it.</summary>
public interface IIgpPackagePersistence
{
    IgpPackageSavegame Savegame { get; }
}
