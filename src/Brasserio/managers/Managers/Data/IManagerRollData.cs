namespace Brasserio.Features.Managers.Data;

public interface IManagerRollData
{
    double GetDropWeight(ManagerRarity rarity);

    /// <summary>Every row's weight, also of a rarity the roll never reaches.</summary>
    double GetSumOfWeights();
}
