/*
 * Subscribes a script method to a component's event: directly if the method takes the event's
 * value, otherwise through an adapter that drops the value and passes the template's arguments.
 */
using System.Reflection;

namespace Alderwake.Engine.Content;

/// <summary>A script's method that a template hangs on an event, with the argument written there if there is one.</summary>
sealed record BoundHandler(EventInfo Event, MethodInfo Method, object[] Arguments, Component Target)
{
    public void BindTo(Component source)
    {
        var kind = Event.EventHandlerType!;
        Event.AddEventHandler(source, TakesEventValue ? Method.CreateDelegate(kind, Target) : Adapt(kind));
        (source.Handlers ??= []).Add(this);
    }

    /// <summary>
    /// One parameter and no written argument gives 1 &gt; 0, so the method receives the value.
    /// </summary>
    bool TakesEventValue => Method.GetParameters().Length > Arguments.Length;

    Delegate Adapt(Type kind) =>
        kind.IsGenericType
            ? typeof(BoundHandler)
                .GetMethod(nameof(CallIgnoring), BindingFlags.Instance | BindingFlags.NonPublic)!
                .MakeGenericMethod(kind.GenericTypeArguments)
                .CreateDelegate(kind, this)
            : Call;

    /// <summary>
    /// The flag lets the method's own exception through, not wrapped in a
    /// TargetInvocationException.
    /// </summary>
    void Call() => Method.Invoke(Target, BindingFlags.DoNotWrapExceptions, null, Arguments, null);

    void CallIgnoring<T>(T _) => Call();
}
