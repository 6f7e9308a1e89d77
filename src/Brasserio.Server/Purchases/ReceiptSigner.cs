using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Brasserio.Server.Guards;

namespace Brasserio.Server.Purchases;

/// <summary>
/// A receipt is its payload (transaction, product, player, time) as URL-safe base64 JSON, a dot, and the payload's
/// HMAC-SHA256 under the server's own key, which never leaves the server.
/// </summary>
public static class ReceiptSigner
{
    public static string NewKey() => Convert.ToHexString(RandomNumberGenerator.GetBytes(32));

    public static string Sign(ReceiptPayload payload, string keyHex)
    {
        var body = Base64Url(JsonSerializer.SerializeToUtf8Bytes(payload, PayloadJson.InfoOf<ReceiptPayload>()));
        return body + "." + Base64Url(Mac(body, keyHex));
    }

    /// <summary>The payload of a receipt whose signature holds; null for a malformed or forged one.</summary>
    public static ReceiptPayload? Open(string receipt, string keyHex)
    {
        var dot = receipt.IndexOf('.');
        if (dot <= 0 || dot != receipt.LastIndexOf('.')) return null;
        var body = receipt[..dot];
        if (!TryFromBase64Url(receipt[(dot + 1)..], out var presented) || !CryptographicOperations.FixedTimeEquals(presented, Mac(body, keyHex)))
            return null;
        if (!TryFromBase64Url(body, out var json)) return null;
        try
        {
            return JsonSerializer.Deserialize(json, PayloadJson.InfoOf<ReceiptPayload>());
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static readonly JsonSerializerOptions PayloadJson = new(JsonSerializerDefaults.Web) { TypeInfoResolver = ServerJsonContext.Default };

    private static byte[] Mac(string body, string keyHex) => HMACSHA256.HashData(Convert.FromHexString(keyHex), Encoding.ASCII.GetBytes(body));

    private static string Base64Url(byte[] bytes) => Convert.ToBase64String(bytes).TrimEnd('=').Replace('+', '-').Replace('/', '_');

    private static bool TryFromBase64Url(string text, out byte[] bytes)
    {
        var padded = text.Replace('-', '+').Replace('_', '/');
        padded += new string('=', (4 - padded.Length % 4) % 4);
        bytes = [];
        try
        {
            bytes = Convert.FromBase64String(padded);
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }
}
