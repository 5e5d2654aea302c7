using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.ExceptionServices;
using System.Runtime.Loader;
using System.Threading;

namespace Yardbird.Tools;

/// <summary>
/// A second copy of our own assemblies, and so of all static state. The game is one per process; this is how a test or a
/// tool gets a fresh one, or restarts it.
/// </summary>
/// <remarks>
/// All code of the copy runs on one thread of the copy's own, which ends before the copy is unloaded. The runtime
/// keeps thread-static storage for the copy's types (even inside its own generics, such as the shared array pool
/// of a list of our faces) in handles of the copy, and frees them when the thread ends. A thread that outlives the
/// copy frees them into whichever copy has inherited the slot by then, and that copy goes on to write its statics
/// over another object, or loses a static from under its feet: the test host crashes in the collector now and then,
/// and a game sees no clock. A thread that ends first frees them while they are still its copy's own.
/// </remarks>
public sealed class GameContext : AssemblyLoadContext, IDisposable
{
    private readonly BlockingCollection<Action> _work = [];
    private readonly Thread _thread;

    public GameContext(bool collectible = true)
        : base(isCollectible: collectible)
    {
        _thread = new Thread(() =>
        {
            foreach (var job in _work.GetConsumingEnumerable())
                job();
        })
        {
            Name = "Game",
            IsBackground = true,
        };
        _thread.Start();
    }

    /// <summary>
    /// Runs a lambda's copy in here. What it captures is copied in and its result is handed out, so both must be of types
    /// that the two sides share: numbers, texts, the runtime's own collections. Enumerations are carried across.
    /// </summary>
    public object? Invoke(Delegate body, params object?[] arguments)
    {
        var (caller, result, error) = (ExecutionContext.Capture(), (object?)null, (ExceptionDispatchInfo?)null);
        using var done = new ManualResetEventSlim();
        _work.Add(() =>
        {
            try
            {
                if (caller is null)
                    result = Call(body, arguments);
                else
                    ExecutionContext.Run(caller, _ => result = Call(body, arguments), null);
            }
            catch (Exception thrown)
            {
                error = ExceptionDispatchInfo.Capture(thrown);
            }
            finally
            {
                done.Set();
            }
        });
        done.Wait();
        error?.Throw();
        return result;
    }

    /// <inheritdoc cref="Invoke"/>
    public T Get<T>(Func<T> body) => (T)Invoke(body)!;

    /// <inheritdoc cref="Invoke"/>
    public void Run(Action body) => Invoke(body);

    public void Dispose()
    {
        _work.CompleteAdding();
        _thread.Join();
        _work.Dispose();
        if (IsCollectible)
            Unload();
    }

    protected override Assembly? Load(AssemblyName name) =>
        IsOurs(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;

    private static bool IsOurs(AssemblyName name) => name.Name?.StartsWith("Yardbird") == true;

    private object? Call(Delegate body, object?[] arguments)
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
