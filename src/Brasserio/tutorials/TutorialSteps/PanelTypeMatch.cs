using R3;

namespace Brasserio.Features.Tutorials.Steps;

public static class PanelTypeMatch
{
    /// <summary>The panels of exactly that view type: a derived view is another panel.</summary>
    public static Observable<Type> OfExactly(this Observable<Type> panels, Type panelType) =>
        panels.Where(panelType, static (type, expected) => type == expected);
}
