using System.Text;

namespace NightBite.Engine;

/// <summary>
/// A web request under way. Its results appear all at once, during the first step of its own world after the
/// request ends; until then it reads as not done with no data. A routine can yield it to wait for the end.
/// </summary>
public sealed class WebOperation : CustomYieldInstruction
{
    private WebResult? result;
    private Action<WebOperation>? completed;
    private string? text;
    private Texture2D? picture;
    private bool pictureDecoded;

    internal WebOperation(string url, World world)
    {
        Url = url;
        World = world;
    }

    /// <summary>The address asked for.</summary>
    public string Url { get; }

    /// <summary>The world that started the request; only its step delivers the result.</summary>
    public World World { get; }

    /// <summary>True once the result is delivered, successful or not.</summary>
    public bool IsDone => result is not null;

    /// <summary>What went wrong (network, timeout, size limit, HTTP error status), or null on success and while running.</summary>
    public string? Error => result?.Error;

    /// <summary>The HTTP status code; 0 while running, for file addresses and when no answer came.</summary>
    public long ResponseCode => result?.ResponseCode ?? 0;

    /// <summary>The body received; empty while running and after a failure other than an HTTP error status.</summary>
    public byte[] Bytes => result?.Bytes ?? [];

    /// <summary>The body as UTF-8 text.</summary>
    public string Text => text ??= result is null ? string.Empty : DecodeText(result.Bytes);

    /// <summary>The body decoded as a PNG or JPEG picture (decoded on first read); null on failure or when it is no picture.</summary>
    public Texture2D? Picture
    {
        get
        {
            if (!pictureDecoded && result is not null)
            {
                pictureDecoded = true;
                picture = result.Error is null && result.Bytes.Length > 0 ? Texture2D.Decode(result.Bytes, Url) : null;
            }

            return picture;
        }
    }

    /// <inheritdoc/>
    public override bool KeepWaiting => result is null;

    /// <summary>Raised once, during its world's step, when the result is delivered; a handler added afterwards runs at once.</summary>
    public event Action<WebOperation>? Completed
    {
        add
        {
            if (value is null)
            {
                return;
            }

            if (IsDone)
            {
                value(this);
            }
            else
            {
                completed += value;
            }
        }

        remove => completed -= value;
    }

    internal WebResult? Pending { get; set; }

    /// <summary>Publishes the pending result; called by its world's step.</summary>
    internal void Deliver()
    {
        result = Pending;
        Action<WebOperation>? handlers = completed;
        completed = null;
        if (handlers is null)
        {
            return;
        }

        try
        {
            handlers(this);
        }
        catch (Exception e)
        {
            Log.Error($"Completion handler of a web request failed: {e}");
        }
    }

    private static string DecodeText(byte[] bytes)
    {
        ReadOnlySpan<byte> body = bytes;
        ReadOnlySpan<byte> bom = Encoding.UTF8.Preamble;
        return Encoding.UTF8.GetString(body.StartsWith(bom) ? body[bom.Length..] : body);
    }
}
