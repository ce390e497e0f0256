/*
 * Folds null and destroyed into one test on IsGone, so that IfLive gives a real null for something
 * destroyed and callers can go on with ?. and ??.
 */
using System.Diagnostics.CodeAnalysis;

namespace Alderwake.Engine.Scenes;

/// <summary>Treats a reference to something destroyed like no reference.</summary>
public static class Liveness
{
    public static bool IsLive([NotNullWhen(true)] this SceneObject? thing) => thing is { IsGone: false };

    public static bool IsLive([NotNullWhen(true)] this Component? component) => component is { IsGone: false };

    public static SceneObject? IfLive(this SceneObject? thing) => thing.IsLive() ? thing : null;

    public static T? IfLive<T>(this T? component)
        where T : Component => component.IsLive() ? component : null;
}
