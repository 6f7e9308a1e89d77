using System.Buffers.Binary;
using System.Net.Sockets;
using System.Text;

namespace Brasserio.Tests.Support;

/// <summary>
/// Asks a local X server, as a client would, whether it takes a new connection, and reads its answer. Xlib only says
/// it "failed to open display"; the server's own reason (clients used up, a cookie it does not know) says why.
/// </summary>
public static class XServerProbe
{
    private const string CookieName = "MIT-MAGIC-COOKIE-1";

    /// <summary>"accepted", or the server's reason for refusing, or why it could not be asked.</summary>
    public static string Ask(string? display, string? authorityFile)
    {
        if (string.IsNullOrEmpty(display) || display[0] != ':') return $"not a local display ({display})";
        var number = display[1..].Split('.')[0];
        var cookie = Cookie(authorityFile, number);
        try
        {
            using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
            socket.ReceiveTimeout = 2000;
            socket.SendTimeout = 2000;
            socket.Connect(new UnixDomainSocketEndPoint($"/tmp/.X11-unix/X{number}"));
            socket.Send(SetupRequest(cookie));
            var answer = ReadAnswer(socket);
            if (answer.Length < 8) return "refused: the server closed the connection unanswered";
            if (answer[0] == 1) return "accepted" + (cookie is null ? " without a cookie" : "");
            // A refusal's reason follows the eight-byte head; the length is in its second byte.
            var reason = Encoding.ASCII.GetString(answer, 8, Math.Min(answer[1], answer.Length - 8)).TrimEnd('\0', '\n', ' ');
            return $"refused: {reason}" + (cookie is null ? $" (no cookie for :{number} in {authorityFile ?? "no XAUTHORITY"})" : "");
        }
        catch (Exception e) when (e is SocketException or IOException)
        {
            return $"could not be asked: {e.Message}";
        }
    }

    private static byte[] SetupRequest(byte[]? cookie)
    {
        var name = cookie is null ? [] : Encoding.ASCII.GetBytes(CookieName);
        var data = cookie ?? [];
        var request = new byte[12 + Padded(name.Length) + Padded(data.Length)];
        request[0] = (byte)'l';
        BinaryPrimitives.WriteUInt16LittleEndian(request.AsSpan(2), 11);
        BinaryPrimitives.WriteUInt16LittleEndian(request.AsSpan(6), (ushort)name.Length);
        BinaryPrimitives.WriteUInt16LittleEndian(request.AsSpan(8), (ushort)data.Length);
        name.CopyTo(request, 12);
        data.CopyTo(request, 12 + Padded(name.Length));
        return request;
    }

    private static int Padded(int length) => (length + 3) & ~3;

    // The server closes at once after a refusal, which can come back as a reset: what arrived before it is the answer.
    private static byte[] ReadAnswer(Socket socket)
    {
        var buffer = new byte[512];
        var read = 0;
        try
        {
            while (read < buffer.Length)
            {
                var got = socket.Receive(buffer, read, buffer.Length - read, SocketFlags.None);
                if (got == 0) break;
                read += got;
                if (read >= 8 && buffer[0] == 1) break;
                if (read >= 8 && read >= 8 + buffer[1]) break;
            }
        }
        catch (SocketException e) when (e.SocketErrorCode == SocketError.ConnectionReset)
        {
        }
        return buffer[..read];
    }

    // The authority file's entries: family, address, display number, name, data, each length big-endian.
    internal static byte[]? Cookie(string? authorityFile, string number)
    {
        if (string.IsNullOrEmpty(authorityFile)) return null;
        byte[] file;
        try { file = File.ReadAllBytes(authorityFile); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return null; }
        var at = 0;
        byte[]? Field()
        {
            if (at + 2 > file.Length) return null;
            var length = BinaryPrimitives.ReadUInt16BigEndian(file.AsSpan(at));
            if (at + 2 + length > file.Length) return null;
            var field = file.AsSpan(at + 2, length).ToArray();
            at += 2 + length;
            return field;
        }
        while (at + 2 <= file.Length)
        {
            at += 2;
            var address = Field();
            var entryNumber = Field();
            var name = Field();
            var data = Field();
            if (address is null || entryNumber is null || name is null || data is null) return null;
            if (Encoding.ASCII.GetString(entryNumber) == number && Encoding.ASCII.GetString(name) == CookieName) return data;
        }
        return null;
    }
}
