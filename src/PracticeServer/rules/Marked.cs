/*
 * Uses reflection to pair each feature with its marked methods, and invokes them; a method with
 * several marks is returned once for each.
 */
using System.Reflection;

namespace Alderwake.PracticeServer;

/// <summary>Finds and calls the methods that features mark as commands or pages.</summary>
static class Marked
{
    /// <summary>
    /// Includes private and static methods, since handlers are often both.
    /// </summary>
    const BindingFlags Any = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    public static IEnumerable<(Feature, MethodInfo, T)> Methods<T>(IEnumerable<Feature> features)
        where T : Attribute =>
        from feature in features
        from method in feature.GetType().GetMethods(Any)
        from mark in method.GetCustomAttributes<T>()
        select (feature, method, mark);

    /// <summary>
    /// Unwrapped exceptions let the caller catch a Refusal by its type.
    /// </summary>
    public static object? Call(Feature feature, MethodInfo method, object?[] arguments) =>
        method.Invoke(feature, BindingFlags.DoNotWrapExceptions, null, arguments, null);
}
