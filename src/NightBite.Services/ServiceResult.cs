namespace NightBite.Services;

/// <summary>The outcome of a service call: a value, or an error and no value.</summary>
public readonly struct ServiceResult<T>
{
    private ServiceResult(T? value, ServiceError? error)
    {
        Value = value;
        Error = error;
    }

    /// <summary>The value of a successful call; default after a failure.</summary>
    public T? Value { get; }

    /// <summary>The error of a failed call; null after a success.</summary>
    public ServiceError? Error { get; }

    /// <summary>Whether the call succeeded.</summary>
    public bool IsSuccess => Error is null;

    /// <summary>A success carrying the value.</summary>
    public static ServiceResult<T> Ok(T value) => new(value, null);

    /// <summary>A failure carrying the error.</summary>
    public static ServiceResult<T> Fail(ServiceError error) => new(default, error ?? throw new ArgumentNullException(nameof(error)));

    /// <summary>A failure with a code and a text.</summary>
    public static ServiceResult<T> Fail(int code, string message) => Fail(new ServiceError(code, message));

    /// <summary>A failure of this result's type carrying another result's error.</summary>
    public static ServiceResult<T> From<TOther>(ServiceResult<TOther> failed) => Fail(failed.Error!);
}
