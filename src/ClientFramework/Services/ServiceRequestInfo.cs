using DmFrameworks.Networking;

namespace DmFrameworks.Services;

/// <summary>How a service's request ended. It succeeded if there is no error.</summary>
public readonly record struct ServiceRequestInfo(
    Service Service, int RequestID, byte[] ResponseData, string ResponseString, HttpError? Error, object? UserInfo);

public delegate void RequestCompleteHandler(ServiceRequestInfo requestInfo);
