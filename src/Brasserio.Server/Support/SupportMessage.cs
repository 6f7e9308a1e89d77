/*
 * Carries one conversation entry; a null ReadAtMs means not marked read.
 */
namespace Brasserio.Server.Support;

public sealed record SupportMessage(string Author, string Text, long SentAtMs, long? ReadAtMs = null, string Id = "");
