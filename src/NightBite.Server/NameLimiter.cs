using System.Threading.RateLimiting;
using NightBite.Services;

namespace NightBite.Server;

/// <summary>Sign-in and registration attempts per account name, a fixed number a minute.</summary>
public sealed class NameLimiter
{
    private readonly PartitionedRateLimiter<string> limiter;

    /// <summary>A limiter letting the number of attempts a minute through for each name.</summary>
    public NameLimiter(int perMinute) =>
        limiter = PartitionedRateLimiter.Create<string, string>(name => RateLimitPartition.GetFixedWindowLimiter(
            AccountRules.NameKey(name),
            _ => new FixedWindowRateLimiterOptions { PermitLimit = perMinute, Window = TimeSpan.FromMinutes(1), QueueLimit = 0 }));

    /// <summary>Takes one attempt for the name; the lease says whether it may go on.</summary>
    public RateLimitLease Attempt(string? name) => limiter.AttemptAcquire(name ?? string.Empty);
}
