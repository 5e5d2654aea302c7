/*
 * Joins the null check and IsAlive in one test, so that callers can use ?. and ?? after OrNull
 * although a destroyed object is still a non-null reference.
 */
using System.Diagnostics.CodeAnalysis;

namespace Yardbird.Engine;

/// <summary>Lets a reference to something destroyed be treated like no reference.</summary>
public static class Liveness
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? target) => target is { IsAlive: true };

    public static bool Exists([NotNullWhen(true)] this Component? target) => target is { IsAlive: true };

    public static SceneObject? OrNull(this SceneObject? target) => target.Exists() ? target : null;

    public static T? OrNull<T>(this T? target)
        where T : Component => target.Exists() ? target : null;
}
