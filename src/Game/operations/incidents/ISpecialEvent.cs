namespace Yardbird.Operations;

/// <summary>A rule that makes one kind of incident happen now and then.</summary>
public interface ISpecialEvent
{
    void OnStart();

    void OnTick(float deltaTime);

    void OnShutDown();
}
