using System.Reflection;

namespace NightBite.Engine;

/// <summary>Calls one method found by name through a delegate made once, so a message or clip event allocates nothing.</summary>
internal abstract class MessageInvoker
{
    private MessageInvoker(Type? parameterType) => ParameterType = parameterType;

    /// <summary>The parameter type of a one-argument method; null for a parameterless one.</summary>
    public Type? ParameterType { get; }

    /// <summary>An invoker for a method of a behaviour type (declared on it or a base), or null when there is no method.</summary>
    public static MessageInvoker? Create(Type targetType, MethodInfo? method)
    {
        if (method is null)
        {
            return null;
        }

        ParameterInfo[] parameters = method.GetParameters();
        Type? parameterType = parameters.Length == 1 ? parameters[0].ParameterType : null;
        if (method.ReturnType == typeof(void) && !method.ContainsGenericParameters && parameterType is not { IsByRef: true })
        {
            try
            {
                Type invoker = parameterType is null
                    ? typeof(NoArgument<>).MakeGenericType(targetType)
                    : typeof(OneArgument<,>).MakeGenericType(targetType, parameterType);
                return (MessageInvoker)Activator.CreateInstance(invoker, method)!;
            }
            catch (ArgumentException)
            {
                // Shapes a delegate cannot bind go through the reflective call below.
            }
        }

        return new Reflected(method, parameterType);
    }

    /// <summary>True when the argument can be passed to the one-argument method.</summary>
    public bool Accepts(object argument) => ParameterType is not null && ParameterType.IsInstanceOfType(argument);

    /// <summary>Calls the method on a target of the type the invoker was made for.</summary>
    public abstract void Call(Behaviour target, object? argument);

    private sealed class NoArgument<T> : MessageInvoker
        where T : Behaviour
    {
        private readonly Action<T> call;

        public NoArgument(MethodInfo method)
            : base(null) => call = method.CreateDelegate<Action<T>>();

        public override void Call(Behaviour target, object? argument) => call((T)target);
    }

    private sealed class OneArgument<T, TArg> : MessageInvoker
        where T : Behaviour
    {
        private readonly Action<T, TArg> call;

        public OneArgument(MethodInfo method)
            : base(typeof(TArg)) => call = method.CreateDelegate<Action<T, TArg>>();

        public override void Call(Behaviour target, object? argument) => call((T)target, (TArg)argument!);
    }

    private sealed class Reflected : MessageInvoker
    {
        private readonly MethodInfo method;

        public Reflected(MethodInfo method, Type? parameterType)
            : base(parameterType) => this.method = method;

        public override void Call(Behaviour target, object? argument) =>
            method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, ParameterType is null ? null : [argument], null);
    }
}
