namespace Brasserio.Features.Managers.Persistence;

/// <summary>The record this persistence wraps; features write every change straight into it.</summary>
public interface IManagerActiveEffectPersistence
{
    ManagerActiveEffectSavegame Savegame { get; }
}
