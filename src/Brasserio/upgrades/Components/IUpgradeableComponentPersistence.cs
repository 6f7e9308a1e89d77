namespace Brasserio.Features.Components.Persistence;

/// <summary>The record this persistence wraps; features write every change straight into it.</summary>
public interface IUpgradeableComponentPersistence
{
    UpgradeableComponentSavegame Savegame { get; }
}
