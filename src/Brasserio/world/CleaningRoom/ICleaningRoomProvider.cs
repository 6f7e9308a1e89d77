using Brasserio.Features.Rooms;
using R3;

namespace Brasserio.Features.CleaningRoom;

/// <summary>The cleaning room: how long one table takes and how many the hired cleaners get through in a shift.</summary>
public interface ICleaningRoomProvider : IRoomProvider
{
    /// <summary>One cleaning, in real seconds.</summary>
    ReadOnlyReactiveProperty<double> DurationSeconds { get; }

    /// <summary>Not rounded; 0 without cleaners.</summary>
    ReadOnlyReactiveProperty<double> TablesPerShift { get; }
}
