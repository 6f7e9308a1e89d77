namespace Brasserio.Features.PermanentIncomeBoost.Data;

/// <summary>One row of the income boost table: the factor a boost of that type gives.</summary>
public sealed record PermanentIncomeBoostsEntity(PermanentIncomeBoostType IncomeBoostType, double Factor);
