namespace Brackenrow.Engine;

public enum HttpResult
{
    Success,

    /// <summary>No usable answer came: no connection, a refused certificate, a time-out or a body cut short.</summary>
    NetworkError,

    /// <summary>The server answered with a status of 400 or more.</summary>
    HttpError,
}

/// <summary>How a transfer ended. The status is 0 when the server never gave one.</summary>
public sealed record HttpOutcome(HttpResult Result, int Status, string Error = "")
{
    /// <summary>Null after an error, and when the body went to a file.</summary>
    public byte[]? Body { get; init; }
}
