using System.Reflection;

namespace Yardbird.Framework;

/// <summary>Values given to the build, as in <c>-p:AdvertKey=...</c>. Keys among them are never logged.</summary>
internal static class BuildSettings
{
    private static readonly Assembly Game = typeof(BuildSettings).Assembly;

    public static string ProductName => Game.GetCustomAttribute<AssemblyProductAttribute>()?.Product ?? "";

    /// <summary>Empty when the build was given none.</summary>
    public static string Get(string name) =>
        Game.GetCustomAttributes<AssemblyMetadataAttribute>().FirstOrDefault(setting => setting.Key == name)?.Value
        ?? "";
}
