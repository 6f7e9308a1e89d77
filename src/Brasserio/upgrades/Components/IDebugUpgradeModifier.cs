namespace Brasserio.Features.Components;

/// <summary>Cheats: change a level without paying.</summary>
public interface IDebugUpgradeModifier
{
    void SetLevel(int level);
    void UpgradeToMax();
    void Reset();
}
