namespace Yardbird.Framework;

/// <summary>How the rest of the game reaches the framework's modules.</summary>
public static class Utility
{
    /// <summary>Null once the host has been destroyed, which only happens as the game closes.</summary>
    public static T? GetSystemModule<T>()
        where T : GameFrameModule => GameComponent.Instance?.GetModule<T>();

    public static class Text
    {
        /// <summary>The key under which a state machine or pool of that type and name is kept.</summary>
        public static string GetFullName(Type? type, string? name)
        {
            var typeName = type?.FullName ?? throw new GameFrameException("Type is invalid.");
            return string.IsNullOrEmpty(name) ? typeName : $"{typeName}.{name}";
        }
    }
}
