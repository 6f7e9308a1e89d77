namespace Brasserio.Features.Managers.Data;

public interface IManagerActiveEffectRequirementsData
{
    /// <summary>The manager level from which active abilities work in the current restaurant at its current tier.</summary>
    int GetRequiredLevel();
}
