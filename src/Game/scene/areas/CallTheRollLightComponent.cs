namespace Yardbird.Scene;

/// <summary>The floodlight of the roll call. It is built switched on, so that it wakes, and turns itself off.</summary>
public sealed class CallTheRollLightComponent : Component
{
    public static CallTheRollLightComponent? Instance { get; private set; }

    public void SetCallTheRollLightState(bool on) => Owner.SetActive(on);

    protected override void OnWake()
    {
        Instance = this;
        SetCallTheRollLightState(false);
    }
}
