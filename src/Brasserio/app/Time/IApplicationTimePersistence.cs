/*
 * Exposes the last save's time, which ClockBehindSave compares with the clock.
 */
namespace Brasserio.Services.Time;

public interface IApplicationTimePersistence
{
    DateTime LastSavedTimeStamp { get; }
}
