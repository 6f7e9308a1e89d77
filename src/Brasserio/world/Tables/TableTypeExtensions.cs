/*
 * Maps a table kind to a guest group size; a new kind throws until it is given a case here.
 */
using Brasserio.Features.ActorDataComponents;

namespace Brasserio.Features.Tables;

public static class TableTypeExtensions
{
    public static GroupSize ToGroupSize(this TableType tableType) => tableType switch
    {
        TableType.Small => GroupSize.Small,
        TableType.Big or TableType.Outside => GroupSize.Big,
        _ => throw new ArgumentOutOfRangeException(nameof(tableType), tableType, null),
    };
}
