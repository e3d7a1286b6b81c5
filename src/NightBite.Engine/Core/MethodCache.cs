using System.Collections.Concurrent;
using System.Reflection;

namespace NightBite.Engine;

/// <summary>Finds a behaviour's methods by name once per type, for scheduled calls, messages and clip events.</summary>
internal static class MethodCache
{
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo?> NoArgument = new();
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo?> OneArgument = new();

    /// <summary>The parameterless method of that name on the type or a base type, or null.</summary>
    public static MethodInfo? FindParameterless(Type type, string name) =>
        NoArgument.GetOrAdd((type, name), static key => Search(key.Item1, key.Item2, 0));

    /// <summary>Calls the method with the argument when a one-parameter form accepts it, else the parameterless form.</summary>
    public static bool TryCall(Behaviour target, string name, object? argument)
    {
        Type type = target.GetType();
        if (argument is not null)
        {
            MethodInfo? one = OneArgument.GetOrAdd((type, name), static key => Search(key.Item1, key.Item2, 1));
            if (one is not null && one.GetParameters()[0].ParameterType.IsInstanceOfType(argument))
            {
                one.Invoke(target, [argument]);
                return true;
            }
        }

        MethodInfo? none = FindParameterless(type, name);
        if (none is null)
        {
            return false;
        }

        none.Invoke(target, null);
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
