namespace Yardbird.Desktop;

/// <summary>The machine lacks something. The message is one sentence for the player.</summary>
internal sealed class CannotStartException(string sentence) : Exception(sentence);
