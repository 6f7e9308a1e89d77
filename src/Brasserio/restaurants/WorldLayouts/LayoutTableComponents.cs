using Brasserio.Features.Tables;

namespace Brasserio.Features.WorldLayouts;

/// <summary>The spots of a table kind's components, the same round every table of that kind.</summary>
public sealed class LayoutTableComponents
{
    public required TableType Type { get; init; }
    public required IReadOnlyList<LayoutComponentSpot> Components { get; init; }
}
