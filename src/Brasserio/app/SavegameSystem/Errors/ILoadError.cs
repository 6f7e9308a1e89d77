namespace Brasserio.Features.SavegameSystem.Errors;

/// <summary>Why a savegame could not be fetched, unpacked, migrated or built.</summary>
public interface ILoadError
{
    string Text { get; }
    LoadErrorReason Reason { get; }
    string Description { get; }
    string Data { get; }
}
