/*
 * Compares two descriptions and logs the outcome with its reasons. A missing cloud savegame ends
 * the check early, an unreadable one is a conflict by itself, and otherwise id, format version,
 * cloud version and play time are compared. One difference is enough.
 */
using System.Globalization;
using Brasserio.Services.Brindle;

namespace Brasserio.Services.CloudSave;

/// <summary>
/// Whether the player must choose between the local and the cloud savegame. Only a cloud savegame that does not exist
/// is never a conflict: one that exists but cannot be read, or has no version, is the player's to decide.
/// </summary>
public sealed class DefaultSavegameConflictDetector(IBrindleLogger logger) : ISavegameConflictDetector
{
    public const double MaxPlayTimeDiffSeconds = 600.0;

    public bool HasConflict(ISavegameMetaDataProvider local, ISavegameMetaDataProvider remote)
    {
        var nl = Environment.NewLine;
        logger.Info("Comparing MetaData:" + nl + "Local: " + local + nl + "Remote: " + remote + nl);
        if (!remote.Exists)
        {
            logger.Info("Remote Data does not exist. Defaulting to no conflict");
            return false;
        }
        // Reasons are collected rather than returned at the first hit, so one log entry shows
        // every difference found.
        var conflicts = new List<string>();
        // An unreadable description holds default values, and comparing those would add misleading
        // reasons.
        if (!remote.IsValid || remote.CloudSaveVersion <= 0)
            conflicts.Add(string.Format(CultureInfo.InvariantCulture, "Remote Data cannot be read. Valid: {0} | CloudSaveVersion: {1}",
                remote.IsValid, remote.CloudSaveVersion));
        else
        {
            if (!string.Equals(local.Id, remote.Id, StringComparison.Ordinal))
                conflicts.Add("IDs not equal. Local: " + local.Id + " | Remote: " + remote.Id);
            if (local.Version != remote.Version)
                conflicts.Add(string.Format(CultureInfo.InvariantCulture, "Versions not equal. Local: {0} | Remote: {1}", local.Version, remote.Version));
            if (local.CloudSaveVersion != remote.CloudSaveVersion)
                conflicts.Add(string.Format(CultureInfo.InvariantCulture, "CloudSaveVersions not equal. Local: {0} | Remote: {1}",
                    local.CloudSaveVersion, remote.CloudSaveVersion));
            // Counts in one direction, when the cloud is ahead: local 1000 s against remote 1601 s
            // is 601 s and a conflict, 1600 s is exactly the limit and is not. A local savegame
            // that is ahead adds no reason here.
            if (local.PlayTimeSeconds < remote.PlayTimeSeconds && remote.PlayTimeSeconds - local.PlayTimeSeconds > MaxPlayTimeDiffSeconds)
                conflicts.Add(string.Format(CultureInfo.InvariantCulture, "PlayTimes differ too much. Local: {0}s | Remote: {1}s | Allowed: {2}",
                    local.PlayTimeSeconds, remote.PlayTimeSeconds, MaxPlayTimeDiffSeconds));
        }
        if (conflicts.Count == 0)
        {
            logger.Info("No Conflicts");
            return false;
        }
        logger.Info("Conflicts:" + nl + string.Join(nl, conflicts) + nl);
        return true;
    }
}
