namespace NightBite.Engine;

/// <summary>What a finished request produced, handed from the worker to the main thread in one piece.</summary>
internal sealed class WebResult(long responseCode, string? error, byte[] bytes)
{
    public long ResponseCode { get; } = responseCode;

    public string? Error { get; } = error;

    public byte[] Bytes { get; } = bytes;

    public static WebResult Failure(string error, long responseCode = 0) => new(responseCode, error, []);
}
