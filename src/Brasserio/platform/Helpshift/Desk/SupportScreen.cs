/*
 * Tells a panel whether the screen the desk requested is its own.
 */
namespace Brasserio.Services.Helpshift.Desk;

public enum SupportScreen
{
    Faq = 0,
    Conversation = 1,
}
