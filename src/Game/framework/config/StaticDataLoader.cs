namespace Yardbird.Framework;

/// <summary>What a table's JSON text holds.</summary>
public sealed class ConfigFile<TRow>
{
    public List<TRow>? varList;
}

/// <summary>Reads JSON resources.</summary>
public static class StaticDataLoader
{
    /// <summary>Null when the resource is missing; a text that does not fit <typeparamref name="T"/> throws.</summary>
    public static T? ResourcesLoadData<T>(string resPath)
        where T : class => Assets.ReadText(resPath) is { } text ? Json.Read<T>(text) : null;
}
