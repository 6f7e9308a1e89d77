namespace Brasserio.Features.Components.Data;

public interface IUpgradeModeData
{
    /// <summary>The levels a mode buys; below 1, as many as the player can afford.</summary>
    int GetLevels(int index);

    int GetDefaultLevels();

    /// <summary>The last mode the toggle reaches before it starts again.</summary>
    int GetMaxIndex();
}
