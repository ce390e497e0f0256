/*
 * Calls a method named in markup on an object's components by reflection. Parse splits the text,
 * and Call looks the method up by component type, remembers the result and runs it through the
 * Guard of the owner's run.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Alderwake.Engine.Animation;

/// <summary>"Method" or "Method(text)", called on every component of the animated object that has it.</summary>
sealed class ClipCall
{
    const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Null is kept too, so a type without the method is not searched again.
    /// </summary>
    readonly ConcurrentDictionary<Type, MethodInfo?> methods = new();
    readonly string name;
    readonly object[] arguments;

    ClipCall(string[] parts) => (name, arguments) = (parts[0], [.. parts[1..]]);

    /// <summary>
    /// "Play(step)" becomes the name Play and the argument step.
    /// </summary>
    public static ClipCall Parse(string text) => new(text.TrimEnd(')').Split('(', 2));

    public void Call(SceneObject owner)
    {
        for (var i = 0; i < owner.Components.Count; i++)
        {
            var component = owner.Components[i];
            // DoNotWrapExceptions lets Guard meet the method's own exception.
            if (methods.GetOrAdd(component.GetType(), static (type, self) => self.Find(type), this) is { } method)
                owner.Run.Guard(
                    static call =>
                        call.method.Invoke(
                            call.component,
                            BindingFlags.DoNotWrapExceptions,
                            null,
                            call.arguments,
                            null
                        ),
                    (method, component, arguments)
                );
        }
    }

    /// <summary>
    /// A private method declared in a base class is not found.
    /// </summary>
    MethodInfo? Find(Type type) => type.GetMethod(name, AnyInstance, arguments is [] ? [] : [typeof(string)]);
}
