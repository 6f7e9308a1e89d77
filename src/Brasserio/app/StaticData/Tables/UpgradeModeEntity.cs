namespace Brasserio.Services.StaticData.Tables;

// The rows' order is the order the toggle cycles through.
[TableKey(nameof(Param.Levels), Ordered = false)]
public sealed class UpgradeModeEntity : AbstractEntity<UpgradeModeEntity.Param>, IRowRules
{
    // Any value below 1 is the max mode; 0 would read as a mode that buys nothing, so the max mode is written negative.
    public IEnumerable<string> Problems()
    {
        if (Params.Count == 0) yield return "row 1: the table needs at least one mode.";
        for (var i = 0; i < Params.Count; i++)
        {
            if (Params[i].Levels == 0) yield return $"row {i + 1}: a mode of 0 levels; write the max mode as a negative value.";
        }
    }

    public sealed class Param
    {
        public int Levels;
    }
}
