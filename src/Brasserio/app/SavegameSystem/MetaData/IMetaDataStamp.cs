namespace Brasserio.Features.Meta;

/// <summary>Brings the savegame's metadata up to date now, as the signal before a full save does.</summary>
public interface IMetaDataStamp
{
    void Stamp();
}
