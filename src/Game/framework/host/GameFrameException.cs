namespace Yardbird.Framework;

/// <summary>A misuse of the framework: an invalid argument, or a call in the wrong state.</summary>
public class GameFrameException(string? message = null, Exception? innerException = null)
    : Exception(message, innerException);
