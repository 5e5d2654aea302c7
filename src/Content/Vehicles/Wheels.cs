/*
 * Measures how far the owner moved since the last frame, rolls the axles by that distance and
 * tilts the body by the gap between smoothed and present speed.
 */
namespace Yardbird.Content.Vehicles;

/// <summary>Turns a vehicle's axles by the distance it has covered, and lets its body lurch as it pulls up or away.</summary>
internal sealed class Wheels(SceneObject body, SceneObject[] axles, float radius) : Component
{
    private const float LurchPerSpeed = 0.16f;

    private Vector3 _wasAt;
    private float _degrees;
    private float _settledSpeed;
    private float _pitch;

    protected override void OnFirstFrame() => _wasAt = Owner.Position;

    protected override void OnLateFrame()
    {
        // Skipped before the position is stored, so movement in a frame without time counts in the
        // next.
        if (Time.Delta <= 0)
            return;
        var covered = Vector3.Distance(Owner.Position, _wasAt);
        _wasAt = Owner.Position;
        _degrees = (_degrees + float.RadiansToDegrees(covered / radius)) % 360;
        foreach (var axle in axles)
            axle.LocalAngles = new(_degrees, 0, 0);

        // The cap of 0.5 keeps the doubled ease below at 1 or less, so the pitch cannot overshoot.
        var (speed, ease) = (covered / Time.Delta, Math.Min(0.5f, 7 * Time.Delta));
        _settledSpeed = float.Lerp(_settledSpeed, speed, ease);
        // Braking leaves the settled speed above the present one, so the pitch is positive: a gap
        // of 10 aims at 1.6 degrees.
        _pitch = float.Lerp(_pitch, Math.Clamp((_settledSpeed - speed) * LurchPerSpeed, -3, 3), 2 * ease);
        body.LocalAngles = new(_pitch, 0, 0);
    }
}
