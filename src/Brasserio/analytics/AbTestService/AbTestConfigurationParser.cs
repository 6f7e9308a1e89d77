/*
 * Reads a test's entries from a string dictionary into an AbTestConfigurationDto and checks its
 * two date windows. The injected parser reads each entry, while arrival time and build kind come
 * from the device. A FromDictionaryParseException, from an entry or from CheckWindow, is logged
 * and turned into null, so callers must handle a null result.
 */
using Brasserio.Packages.BuildInformation;

namespace Brasserio.Packages.Lumeo;

/// <summary>Builds a test from an answer's entries: a whole test or none, never a partial one.</summary>
public sealed class AbTestConfigurationParser(ILumeoLogger logger, IFromDictionaryParser parser, TimeProvider clock, IBuildInfoProvider build)
    : IAbTestConfigurationParser
{
    public AbTestConfigurationDto? Parse(IDictionary<string, string?> data)
    {
        try
        {
            // StartImmediately and DisableFeatureOnEnd are given true as their fallback, but
            // FeatureEnabled gets none, and AbTestFeatureModel switches a feature on only when it
            // is true. TimeOfArrival is stamped here because that model lets the test received
            // last decide for a feature.
            var config = new AbTestConfigurationDto
            {
                Name = parser.MandatoryString(data, "Name"),
                Group = parser.MandatoryString(data, "Group"),
                SampleStartDate = parser.MandatoryDateTime(data, "SampleStartDate"),
                SampleEndDate = parser.MandatoryDateTime(data, "SampleEndDate"),
                StartDate = parser.MandatoryDateTime(data, "StartDate"),
                EndDate = parser.MandatoryDateTime(data, "EndDate"),
                StartImmediately = parser.OptionalBool(data, "StartImmediately", true),
                DisableFeatureOnEnd = parser.OptionalBool(data, "DisableFeatureOnEnd", true),
                Feature = parser.OptionalString(data, "Feature"),
                FeatureEnabled = parser.OptionalBool(data, "FeatureEnabled"),
                FeaturePayload = parser.OptionalString(data, "FeaturePayload"),
                MainResponse = parser.MandatoryString(data, "MainResponse"),
                TargetResponseValue = parser.MandatoryString(data, "TargetResponseValue"),
                TargetSampleSize = parser.MandatoryString(data, "TargetSampleSize"),
                SignificanceCriteria = parser.MandatoryString(data, "SignificanceCriteria"),
                UpdateNumber = parser.MandatoryInteger(data, "UpdateNumber"),
                TimeOfArrival = DateTime.SpecifyKind(clock.GetLocalNow().DateTime, DateTimeKind.Unspecified),
                DevelopEnvironment = build.IsDebugBuild,
                FromLumeo = true,
            };
            // The windows are checked inside the try, so a reversed one is refused in the same way
            // as an unreadable entry.
            CheckWindow("SampleStartDate", config.SampleStartDate, "SampleEndDate", config.SampleEndDate);
            CheckWindow("StartDate", config.StartDate, "EndDate", config.EndDate);
            return config;
        }
        catch (FromDictionaryParseException e)
        {
            logger.Critical("Push Notification Data could not be parsed.", e);
            return null;
        }
    }

    /// <summary>
    /// Throws if the window starts after it ends. Equal dates pass; a start one second later than
    /// the end does not.
    /// </summary>
    private static void CheckWindow(string firstKey, DateTime first, string secondKey, DateTime second)
    {
        if (first > second)
            throw new FromDictionaryParseException($"Push Note entry '{firstKey}' ({first:O}) is after entry '{secondKey}' ({second:O}). Will ignore.");
    }
}
