namespace Brasserio.Features.Sessions.Persistence;

/// <summary>The record this persistence wraps; features write every change straight into it.</summary>
public interface IRestaurantSessionPersistence
{
    RestaurantSessionSavegame Savegame { get; }
}
