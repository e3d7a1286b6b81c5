using System.Collections.Concurrent;
using System.Reflection;

namespace NightBite.Engine;

/// <summary>Finds a behaviour's methods by name once per type, for scheduled calls, messages and clip events.</summary>
internal static class MethodCache
{
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo?> NoArgument = new();
    private static readonly ConcurrentDictionary<(Type, string), MessageInvoker?> NoArgumentCalls = new();
    private static readonly ConcurrentDictionary<(Type, string), MessageInvoker?> OneArgumentCalls = new();

    /// <summary>The parameterless method of that name on the type or a base type, or null.</summary>
    public static MethodInfo? FindParameterless(Type type, string name) =>
        NoArgument.GetOrAdd((type, name), static key => Search(key.Item1, key.Item2, 0));

    /// <summary>A call of the parameterless method of that name, made once per type; null when there is none.</summary>
    public static MessageInvoker? FindCall(Type type, string name) =>
        NoArgumentCalls.GetOrAdd((type, name), static key => MessageInvoker.Create(key.Item1, FindParameterless(key.Item1, key.Item2)));

    /// <summary>
    /// Calls the method with the argument when a one-parameter form accepts it, else the parameterless form.
    /// The call goes through a delegate made once per type and name, so it allocates nothing.
    /// </summary>
    public static bool TryCall(Behaviour target, string name, object? argument)
    {
        Type type = target.GetType();
        if (argument is not null)
        {
            MessageInvoker? one = OneArgumentCalls.GetOrAdd((type, name), static key => MessageInvoker.Create(key.Item1, Search(key.Item1, key.Item2, 1)));
            if (one is not null && one.Accepts(argument))
            {
                one.Call(target, argument);
                return true;
            }
        }

        MessageInvoker? none = FindCall(type, name);
        if (none is null)
        {
            return false;
        }

        none.Call(target, null);
        return true;
    }

    private static MethodInfo? Search(Type type, string name, int parameterCount)
    {
        for (Type? t = type; t is not null && t != typeof(object); t = t.BaseType)
        {
            foreach (MethodInfo m in t.GetMethods(GameObject.MethodFlags | BindingFlags.DeclaredOnly))
            {
                if (m.Name == name && m.GetParameters().Length == parameterCount)
                {
                    return m;
                }
            }
        }

        return null;
    }
}
