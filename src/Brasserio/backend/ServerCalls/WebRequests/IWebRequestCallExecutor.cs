/*
 * Closes the generic executor over plain HTTP requests, so that it can be bound and resolved under
 * one short name.
 */
namespace Brasserio.Packages.ServerCalls.WebRequests;

public interface IWebRequestCallExecutor : ICallExecutor<IWebRequestData, IWebRequestDataExecution>;
