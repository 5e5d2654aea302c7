using System.Reflection;
using System.Runtime.ExceptionServices;
using System.Runtime.Loader;

namespace Yardbird.Tools;

/// <summary>
/// A second copy of our own assemblies, and so of all static state. The game is one per process; this is how a test or a
/// tool gets a fresh one, or restarts it.
/// </summary>
public sealed class GameContext() : AssemblyLoadContext(isCollectible: true), IDisposable
{
    /// <summary>
    /// Runs a lambda's copy in here. What it captures is copied in and its result is handed out, so both must be of types
    /// that the two sides share: numbers, texts, the runtime's own collections. Enumerations are carried across.
    /// </summary>
    public object? Invoke(Delegate body, params object?[] arguments)
    {
        var method = Twin(body.Method.DeclaringType!).Module.ResolveMethod(body.Method.MetadataToken)!;
        try
        {
            return method.Invoke(Carry(body.Target), arguments);
        }
        catch (TargetInvocationException wrapper) when (wrapper.InnerException is { } error)
        {
            ExceptionDispatchInfo.Throw(error);
            throw;
        }
    }

    /// <inheritdoc cref="Invoke"/>
    public T Get<T>(Func<T> body) => (T)Invoke(body)!;

    /// <inheritdoc cref="Invoke"/>
    public void Run(Action body) => Invoke(body);

    public void Dispose() => Unload();

    protected override Assembly? Load(AssemblyName name) =>
        IsOurs(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;

    private static bool IsOurs(AssemblyName name) => name.Name?.StartsWith("Yardbird") == true;

    private Type Twin(Type type) => LoadFromAssemblyName(type.Assembly.GetName()).GetType(type.FullName!, true)!;

    private object? Carry(object? value)
    {
        if (value is Delegate)
            return null; // The compiler's cache of another lambda, which the copy makes again if it needs it.
        if (value is null || !IsOurs(value.GetType().Assembly.GetName()))
            return value;

        var twin = Twin(value.GetType());
        if (twin.IsEnum)
            return Enum.ToObject(twin, Convert.ToInt64(value));

        const BindingFlags fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        var copy = System.Runtime.CompilerServices.RuntimeHelpers.GetUninitializedObject(twin);
        foreach (var field in value.GetType().GetFields(fields))
        {
            if (field.GetValue(value) is var held and not GameContext)
                twin.GetField(field.Name, fields)!.SetValue(copy, Carry(held));
        }
        return copy;
    }
}
