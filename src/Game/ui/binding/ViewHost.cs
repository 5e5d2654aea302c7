using System.Runtime.Loader;

namespace Yardbird.UI;

/// <summary>Creates and binds the class that is named after its object. Without such a class it hosts nothing.</summary>
public abstract class ViewHost<T> : Component
    where T : class, IBehaviourView
{
    public const string nameSpace = "Yardbird.UI";

    protected T? Hosted { get; private set; }

    public static string GetClassName(string n) => $"{nameSpace}.{n.Replace("(Clone)", "")}";

    /// <summary>At once, because a row may be filled while its list is still hidden.</summary>
    protected override void OnAttached()
    {
        if (FindClass(GetClassName(Owner.Name)) is not { } type || !type.IsAssignableTo(typeof(T)))
            return;
        Hosted = Activator.CreateInstance(type, new Nodes(Owner)) as T;
        Hosted?.AutoInitComponent(Owner);
        Hosted?.OnAwake();
    }

    protected override void OnDestroyed()
    {
        Hosted?.OnDestroy();
        Hosted = null;
    }

    private static Type? FindClass(string name) =>
        Type.GetType(name)
        ?? AssemblyLoadContext
            .GetLoadContext(typeof(T).Assembly)
            ?.Assemblies.Select(assembly => assembly.GetType(name))
            .FirstOrDefault(type => type is not null);
}
