namespace Yardbird.Framework;

/// <summary>One <typeparamref name="T"/> for the whole process, made when first asked for.</summary>
public abstract class Singleton<T>
    where T : class, new()
{
    private static T? m_Instance;

    public static T Instance => m_Instance ??= new T();
}
