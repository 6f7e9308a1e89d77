using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Brasserio.Packages.Extensions;

/// <summary>
/// Whether code may reflect over what nothing names at compile time (a log line's object, an exception's own members,
/// the debug panel's options). A build compiled ahead of time switches the reflection serializer off, and with it this,
/// which leaves the guarded code out of that build; it writes such things as text or by compile-time code instead.
/// </summary>
public static class RuntimeReflection
{
    [FeatureSwitchDefinition("System.Text.Json.JsonSerializer.IsReflectionEnabledByDefault")]
    [FeatureGuard(typeof(RequiresDynamicCodeAttribute))]
    [FeatureGuard(typeof(RequiresUnreferencedCodeAttribute))]
    [UnconditionalSuppressMessage("Trimming", "IL4000", Justification = "The switch definition makes a trimmed build read the serializer's switch as false and drop the guarded code.")]
    public static bool IsAvailable => RuntimeFeature.IsDynamicCodeSupported && JsonSerializer.IsReflectionEnabledByDefault;

    /// <summary>The reflection serializer's resolver where it may run, for options that fall back to it after their contexts.</summary>
    public static IJsonTypeInfoResolver? JsonResolver => IsAvailable ? new DefaultJsonTypeInfoResolver() : null;
}
