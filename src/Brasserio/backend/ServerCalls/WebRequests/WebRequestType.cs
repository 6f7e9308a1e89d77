/*
 * Names the verbs a request may have; the verb decides the message built, whether an answer's body
 * is read and whether a time-out may be retried.
 */
namespace Brasserio.Packages.ServerCalls.WebRequests;

public enum WebRequestType
{
    Get = 0,
    Head = 1,
    Post = 2,
    Put = 3,
    Delete = 4,
}
