namespace Brasserio.Features.ABTesting.Persistence;

/// <summary>For the debug options panel.</summary>
public interface IDebugAbTestCollectionPersistence : ILumeoPersistence
{
    void ClearByFeature(string feature);

    void ClearAll();
}
