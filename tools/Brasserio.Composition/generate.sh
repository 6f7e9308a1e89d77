#!/usr/bin/env bash
# Rewrites the game's table of constructor calls (src/Brasserio/core/Injection/ComposedConstructors.Table.cs).
# The table is emptied first: once a bound type's constructor has changed the old table no longer compiles, and the
# tool reads the game as built. Until it is written again the game builds every type by reflection.
set -euo pipefail
cd "$(dirname "$0")/../.."
cat > src/Brasserio/core/Injection/ComposedConstructors.Table.cs <<'TABLE'
#nullable disable
namespace Brasserio.Packages.Injection;

internal static partial class ComposedConstructors
{
    private static Dictionary<string, int> Build() => new();

    private static object Create(int index, IComponentContext c, Given g) => throw new ArgumentOutOfRangeException(nameof(index));
}
TABLE
dotnet run --project tools/Brasserio.Composition
