using System.Collections.Concurrent;
using System.Reflection;

namespace Alderwake.Engine.Scenes;

/// <summary>What a component class asks of the engine: the steps it overrides and the placement it needs.</summary>
sealed record ComponentKind(bool HasFrame, bool HasLateFrame, bool HasFixedStep, Type? Placement)
{
    static readonly ConcurrentDictionary<Type, ComponentKind> Known = new();

    public static ComponentKind Of(Type type) => Known.GetOrAdd(type, Inspect);

    static ComponentKind Inspect(Type type)
    {
        bool Overrides(string step) =>
            type.GetMethod(step, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType
            != typeof(Component);

        return new(
            Overrides("OnFrame"),
            Overrides("OnLateFrame"),
            Overrides("OnFixedStep"),
            type.GetCustomAttribute<PlacedByAttribute>()?.Placement
        );
    }
}
