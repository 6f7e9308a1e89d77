namespace Brasserio.Features.Managers;

public interface IManagerPassiveEffectCollectionProvider
{
    /// <summary>The manager's passive abilities in the data's order.</summary>
    IManagerPassiveEffectProvider[] this[ManagerId id] { get; }
}
