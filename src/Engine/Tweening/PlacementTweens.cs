/*
 * Builds the tweens that move, scale and turn scene objects. Those that end at a plain value go
 * through Tween.Of, which reads the start value when the tween first applies and then sets mixes
 * of start and end. Turns and paths pass Tween their own begin function, which does its reading at
 * that same moment, so changes made during a delay still count.
 */
namespace Yardbird.Engine.Tweening;

/// <summary>
/// The values are cast to vector indices, so they must stay 0, 1 and 2 in this order.
/// </summary>
public enum Axis
{
    X,
    Y,
    Z,
}

/// <summary>Tweens of an object's position, scale and rotation.</summary>
public static class PlacementTweens
{
    public static Tween MoveTo(this SceneObject target, Vector3 to, float seconds) =>
        Tween.Of(target, () => target.Position, value => target.Position = value, to, seconds);

    /// <summary>
    /// Each step reads the position afresh and replaces one element, so tweens on the other axes
    /// can run at the same time.
    /// </summary>
    public static Tween MoveTo(this SceneObject target, Axis axis, float to, float seconds) =>
        Tween.Of(
            target,
            () => target.Position[(int)axis],
            value => target.Position = target.Position.WithElement((int)axis, value),
            to,
            seconds
        );

    public static Tween MoveLocalTo(this SceneObject target, Vector3 to, float seconds) =>
        Tween.Of(target, () => target.LocalPosition, value => target.LocalPosition = value, to, seconds);

    public static Tween MoveLocalTo(this SceneObject target, Axis axis, float to, float seconds) =>
        Tween.Of(
            target,
            () => target.LocalPosition[(int)axis],
            value => target.LocalPosition = target.LocalPosition.WithElement((int)axis, value),
            to,
            seconds
        );

    /// <summary>Adds to whatever else moves the object meanwhile.</summary>
    public static Tween MoveLocalBy(this SceneObject target, Vector3 offset, float seconds)
    {
        // The part of the offset applied so far. Each step adds only the difference: towards 10,
        // shares of 0.5 and then 0.75 add 5 and then 2.5. When a loop starts over, the difference
        // is negative and takes the shift back.
        var moved = Vector3.Zero;
        return Tween.Of(
            target,
            () => moved,
            value => (target.LocalPosition, moved) = (target.LocalPosition + value - moved, value),
            offset,
            seconds
        );
    }

    public static Tween ScaleTo(this SceneObject target, Vector3 to, float seconds) =>
        Tween.Of(target, () => target.LocalScale, value => target.LocalScale = value, to, seconds);

    public static Tween ScaleTo(this SceneObject target, float to, float seconds) =>
        target.ScaleTo(new Vector3(to), seconds);

    /// <summary>Turns the short way round to world angles.</summary>
    public static Tween TurnTo(this SceneObject target, Vector3 angles, float seconds) =>
        new(target, seconds, () => Turn(target.Rotation, angles, value => target.Rotation = value));

    /// <summary>Turns the short way round to local angles.</summary>
    public static Tween TurnLocalTo(this SceneObject target, Vector3 angles, float seconds) =>
        new(target, seconds, () => Turn(target.LocalRotation, angles, value => target.LocalRotation = value));

    /// <summary>Moves in straight lines from where it is through the world points, at an even pace before easing.</summary>
    public static Tween MoveAlong(this SceneObject target, IReadOnlyList<Vector3> points, float seconds) =>
        new(
            target,
            seconds,
            () =>
            {
                Vector3[] corners = [target.Position, .. points];
                // Zip pairs each corner with the point after it and stops at the shorter list, so
                // this sums every leg. Without points the length is 0 and the object stays put.
                var length = corners.Zip(points, Vector3.Distance).Sum();
                return share => target.Position = PointAlong(corners, share * length);
            }
        );

    private static Action<float> Turn(Quaternion from, Vector3 angles, Action<Quaternion> set) =>
        share => set(Quaternion.Slerp(from, Rotation.FromAngles(angles), share));

    /// <summary>
    /// Uses up whole legs until the distance falls inside one: with legs of 3 and 1, a distance of
    /// 3.5 ends halfway along the second. Legs of no length are skipped, which avoids dividing by
    /// zero, and the full distance ends exactly on the last corner.
    /// </summary>
    private static Vector3 PointAlong(Vector3[] corners, float distance)
    {
        for (var i = 1; i < corners.Length; i++)
        {
            var leg = Vector3.Distance(corners[i - 1], corners[i]);
            if (distance < leg && leg > 0)
                return Vector3.Lerp(corners[i - 1], corners[i], distance / leg);
            distance -= leg;
        }
        return corners[^1];
    }
}
