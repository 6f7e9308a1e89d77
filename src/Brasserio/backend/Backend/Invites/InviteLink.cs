/*
 * Writes and reads the invite link as a fixed prefix followed by escaped name=value pairs joined
 * with "&". TryParse reverses Format but is stricter, as it also demands an inviter and a token,
 * both non-empty, and limits the length.
 */
using System.Diagnostics.CodeAnalysis;

namespace Brasserio.Services.Backend.Invites;

/// <summary>The invite link: the game's own address with the inviter's id and the token the server issued them.</summary>
public static class InviteLink
{
    public const string Prefix = "brasserio://invite?";
    public const string PlayerIdParam = "player_id";
    public const string TokenParam = "invite_token";
    public const int MaxLength = 2048;

    /// <summary>
    /// Escaping keeps separators inside values from splitting the link: the value "a&amp;b" is
    /// written as "a%26b".
    /// </summary>
    public static string Format(IReadOnlyDictionary<string, string> linkParams) =>
        Prefix + string.Join("&", linkParams.Select(p => Uri.EscapeDataString(p.Key) + "=" + Uri.EscapeDataString(p.Value)));

    /// <summary>The link's parameters; false, with the reason, for a text that is no invite link.</summary>
    public static bool TryParse(string link, [NotNullWhen(true)] out IReadOnlyDictionary<string, string>? linkParams, out string reason)
    {
        linkParams = null;
        reason = "";
        if (link.Length > MaxLength)
        {
            reason = $"an invite link is at most {MaxLength} characters long";
            return false;
        }
        if (!link.StartsWith(Prefix, StringComparison.Ordinal))
        {
            reason = $"an invite link starts with {Prefix}";
            return false;
        }
        var found = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var pair in link[Prefix.Length..].Split('&', StringSplitOptions.RemoveEmptyEntries))
        {
            var cut = pair.IndexOf('=');
            // Catches both a missing "=" (-1) and an empty name (0). Only the first "=" splits, so
            // "a=b=c" gives the name "a" and the value "b=c".
            if (cut <= 0)
            {
                reason = $"'{pair}' is no name=value pair";
                return false;
            }
            // Names are compared after unescaping, so "a" and "%61" count as the same name.
            if (!found.TryAdd(Uri.UnescapeDataString(pair[..cut]), Uri.UnescapeDataString(pair[(cut + 1)..])))
            {
                reason = $"'{pair[..cut]}' is given twice";
                return false;
            }
        }
        if (!found.TryGetValue(PlayerIdParam, out var id) || id.Length == 0 || !found.TryGetValue(TokenParam, out var token) || token.Length == 0)
        {
            reason = $"an invite link names the inviter ({PlayerIdParam}) and its token ({TokenParam})";
            return false;
        }
        // Assigned only after every check, so a refused link exposes no partial parameters.
        linkParams = found;
        return true;
    }
}
