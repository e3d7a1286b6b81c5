namespace NightBite.Services;

/// <summary>A failed call: a numeric code from <see cref="ServiceErrorCodes"/>, detail lists by field name and a text.</summary>
public sealed record ServiceError(int Code, string Message, IReadOnlyDictionary<string, string[]> Details)
{
    private static readonly IReadOnlyDictionary<string, string[]> NoDetails = new Dictionary<string, string[]>();

    /// <summary>An error without field details.</summary>
    public ServiceError(int code, string message)
        : this(code, message, NoDetails)
    {
    }

    /// <summary>Whether the details hold an entry for the field.</summary>
    public bool HasDetail(string field) => Details.ContainsKey(field);

    /// <inheritdoc />
    public override string ToString() => Details.Count == 0
        ? $"{Code}: {Message}"
        : $"{Code}: {Message} ({string.Join("; ", Details.Select(d => d.Key + ": " + string.Join(", ", d.Value)))})";
}
