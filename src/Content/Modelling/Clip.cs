namespace Yardbird.Content.Modelling;

/// <summary>
/// Writes animation clips as a chain of motions, which add up. A node is named anywhere under the animator, and "" is
/// the animator's own object. <c>times</c> counts cycles in the clip; <c>lag</c> delays by a share of a cycle.
/// </summary>
public static class Clip
{
    public static AnimationClip Loop(string name, float seconds) => new(name, seconds, Loops: true);

    public static AnimationClip Once(string name, float seconds) => new(name, seconds, Loops: false);

    extension(AnimationClip clip)
    {
        /// <summary>Keeps a node turned by those degrees. A hanging limb goes forwards for a negative x.</summary>
        public AnimationClip Hold(string node, float x = 0, float y = 0, float z = 0) =>
            clip.Track(node, Channel.Turn, _ => new(x, y, z));

        /// <summary>Keeps a node moved.</summary>
        public AnimationClip Shift(string node, float x = 0, float y = 0, float z = 0) =>
            clip.Track(node, Channel.Move, _ => new(x, y, z));

        /// <summary>Turns to and fro, by those degrees each way.</summary>
        public AnimationClip Swing(string node, float x = 0, float y = 0, float z = 0, int times = 1, float lag = 0) =>
            clip.Track(node, Channel.Turn, t => new Vector3(x, y, z) * Wave(t, times, lag));

        /// <summary>Moves to and fro, by that much each way.</summary>
        public AnimationClip Bob(string node, float x = 0, float y = 0, float z = 0, int times = 1, float lag = 0) =>
            clip.Track(node, Channel.Move, t => new Vector3(x, y, z) * Wave(t, times, lag));

        /// <summary>Leaves the ground and lands again.</summary>
        public AnimationClip Hop(string node, float height, int times = 1, float lag = 0) =>
            clip.Track(node, Channel.Move, t => new(0, height * Math.Abs(float.SinPi(t * times - lag)), 0));

        /// <summary>Turns steadily through those degrees.</summary>
        public AnimationClip Spin(string node, float x = 0, float y = 0, float z = 0) =>
            clip.Track(node, Channel.Turn, t => new Vector3(x, y, z) * t);

        /// <summary>Moves steadily by that much, as on a conveyor.</summary>
        public AnimationClip Drift(string node, float x = 0, float y = 0, float z = 0) =>
            clip.Track(node, Channel.Move, t => new Vector3(x, y, z) * t);

        /// <summary>Stretches and squashes by a share of its height.</summary>
        public AnimationClip Breathe(string node, float amount, int times = 1, float lag = 0) =>
            clip.Track(
                node,
                Channel.Scale,
                t => Vector3.One + new Vector3(-0.5f, 1, -0.5f) * amount * Wave(t, times, lag)
            );

        /// <summary>Eases through evenly spaced angles about an axis.</summary>
        public AnimationClip Turn(string node, Axis axis, params float[] degrees) =>
            clip.Track(node, Channel.Turn, t => Along(axis) * Through(degrees, t));

        /// <summary>Eases through evenly spaced distances along an axis.</summary>
        public AnimationClip Slide(string node, Axis axis, params float[] distances) =>
            clip.Track(node, Channel.Move, t => Along(axis) * Through(distances, t));

        /// <summary>Eases through evenly spaced sizes; 0 hides the node.</summary>
        public AnimationClip Grow(string node, params float[] sizes) =>
            clip.Track(node, Channel.Scale, t => new(Through(sizes, t)));

        /// <summary>Any motion at all, from the point of the clip (0 to 1).</summary>
        public AnimationClip Track(string node, Channel channel, Func<float, Vector3> curve) =>
            clip with
            {
                Tracks = [.. clip.Tracks, new(node, channel, curve)],
            };

        public AnimationClip Event(float at, string text) => clip with { Events = [.. clip.Events, new(at, text)] };
    }

    internal static Vector3 Along(Axis axis) => Vector3.Zero.WithElement((int)axis, 1);

    private static float Wave(float t, int times, float lag) => float.SinPi(2 * (t * times - lag));

    private static float Through(float[] keys, float t)
    {
        var position = t * (keys.Length - 1);
        var (key, share) = ((int)position, position % 1);
        return float.Lerp(keys[key], keys[Math.Min(key + 1, keys.Length - 1)], share * share * (3 - 2 * share));
    }
}
