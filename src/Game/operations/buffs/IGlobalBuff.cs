namespace Yardbird.Operations;

/// <summary>A prison-wide boost. Every late frame it gets the one call that belongs to its state.</summary>
public interface IGlobalBuff : IDisposable
{
    GlobalBuffType GlobalBuffType { get; }
    GlobalBuffState GlobalBuffState { get; }

    void OnReady();

    void OnPrecondition();

    void OnTrigger();

    void OnRest();
}
