/*
 * Places scene nodes from clips, as offsets from the placement each had when the skeleton was
 * made. The constructor resolves each track to a Joint by node name, and tracks on the same node
 * share one Joint. Posing then takes two steps: Mix adds weighted track values to the joints'
 * sums, and Apply writes rest plus sum to the nodes and clears the sums. Nodes must therefore
 * stand as built at construction, or a moved placement becomes the rest.
 */
namespace Yardbird.Engine.Animation;

/// <summary>The nodes that a controller's clips move, with the placement each was built in.</summary>
internal sealed class Skeleton
{
    private readonly List<Joint> _joints = [];
    /// <summary>
    /// Keyed by identity, as records otherwise compare by content. Each array runs parallel to its
    /// clip's Tracks, with null where no node has the name.
    /// </summary>
    private readonly Dictionary<AnimationClip, Joint?[]> _jointsByTrack = new(ReferenceEqualityComparer.Instance);

    public Skeleton(SceneObject root, AnimatorController controller)
    {
        foreach (var clip in controller.Clips)
            _jointsByTrack[clip] = [.. clip.Tracks.Select(track => Bind(root, track))];
    }

    /// <summary>
    /// Default playheads have no clip, so Mix adds nothing and Apply writes the bare rest
    /// placement.
    /// </summary>
    public void Rest() => Pose(default, default, 0);

    /// <summary>Shows one playhead, with a share of the one it is taking over from.</summary>
    public void Pose(Playhead now, Playhead before, float shareOfBefore)
    {
        // The weights sum to 1: with a share of 0.25, a move of 4 now and 8 before gives 3 + 2 =
        // 5.
        Mix(now, 1 - shareOfBefore);
        Mix(before, shareOfBefore);
        foreach (var joint in _joints)
            joint.Apply();
    }

    private Joint? Bind(SceneObject root, Track track)
    {
        if ((track.Node == "" ? root : root.Subtree().FirstOrDefault(node => node.Name == track.Node)) is not { } node)
            return null;
        var joint = _joints.Find(known => known.Node == node);
        if (joint is null)
            _joints.Add(joint = new(node));
        joint.Drive(track.Channel);
        return joint;
    }

    private void Mix(Playhead playhead, float weight)
    {
        if (playhead.Clip is not { } clip || weight <= 0)
            return;
        var joints = _jointsByTrack[clip];
        var phase = playhead.Phase;
        for (var i = 0; i < joints.Length; i++)
            joints[i]?.Add(clip.Tracks[i].Channel, clip.Tracks[i].Curve(phase), weight);
    }

    /// <summary>Only channels that some track drives are written, so that code can still place the rest.</summary>
    private sealed class Joint(SceneObject node)
    {
        private Vector3? _restPosition;
        private Quaternion? _restRotation;
        private Vector3? _restScale;
        private Vector3 _move;
        private Vector3 _turn;
        /// <summary>
        /// Held as the difference from 1, so that zero means rest size: a value of 3 at weight 0.5
        /// adds 1, which doubles the scale.
        /// </summary>
        private Vector3 _growth;

        public SceneObject Node => node;

        public void Drive(Channel channel)
        {
            if (channel == Channel.Move)
                _restPosition = node.LocalPosition;
            else if (channel == Channel.Turn)
                _restRotation = node.LocalRotation;
            else
                _restScale = node.LocalScale;
        }

        public void Add(Channel channel, Vector3 value, float weight)
        {
            if (channel == Channel.Move)
                _move += value * weight;
            else if (channel == Channel.Turn)
                _turn += value * weight;
            else
                _growth += (value - Vector3.One) * weight;
        }

        public void Apply()
        {
            if (_restPosition is { } position)
                node.LocalPosition = position + _move;
            if (_restRotation is { } rotation)
                node.LocalRotation = rotation * Rotation.FromAngles(_turn);
            if (_restScale is { } scale)
                node.LocalScale = scale * (Vector3.One + _growth);
            _move = _turn = _growth = Vector3.Zero;
        }
    }
}
