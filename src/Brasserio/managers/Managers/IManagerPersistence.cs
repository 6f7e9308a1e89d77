namespace Brasserio.Features.Managers;

/// <summary>The saved state of one manager.</summary>
public interface IManagerPersistence
{
    ManagerId ManagerId { get; }
}
