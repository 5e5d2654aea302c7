namespace Yardbird.Tools;

/// <summary>What the player was told to do cannot be done.</summary>
public sealed class PlayException(string message) : Exception(message);
