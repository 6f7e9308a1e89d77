namespace Brasserio.Features.RateUs.Persistence;

/// <summary>The record this persistence wraps; features write every change straight into it.</summary>
public interface IRateUsPersistence
{
    RateUsSavegame Savegame { get; }
}
