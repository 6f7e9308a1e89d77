using System.Net;

namespace Brasserio.Packages.Device;

public static class EmailUtility
{
    /// <summary>Opens the player's mail program with a new message to the address.</summary>
    public static void SendEmail(this IUrlOpener urlOpener, string mailto, string subject, string body) =>
        urlOpener.OpenUrl(ComposeMailto(mailto, subject, body));

    public static string ComposeMailto(string mailto, string subject, string body) =>
        "mailto:" + mailto + "?subject=" + EscapeUrl(subject) + "&body=" + EscapeUrl(body);

    /// <summary>URL escaping with blanks as %20: mail programs show a "+" from form encoding literally.</summary>
    public static string EscapeUrl(string text) => WebUtility.UrlEncode(text).Replace("+", "%20");
}
