namespace Yardbird.Content.Modelling;

/// <summary>Places objects and brings them to life. Each call returns the object, so they chain.</summary>
public static class Staging
{
    extension(SceneObject node)
    {
        /// <summary>Moves it by that much from where it is under its parent.</summary>
        public SceneObject Moved(float x, float y, float z)
        {
            node.LocalPosition += new Vector3(x, y, z);
            return node;
        }

        public SceneObject Turned(float yaw)
        {
            node.LocalRotation = Rotation.FromAngles(0, yaw, 0) * node.LocalRotation;
            return node;
        }

        public SceneObject Scaled(float factor)
        {
            node.LocalScale *= factor;
            return node;
        }

        /// <summary>A soft shadow at its origin, for something that moves.</summary>
        public SceneObject WithBlob(float width = 2.4f, float depth = 2.4f) =>
            node.With(new BlobShadow { Size = new(width, depth) });

        /// <summary>Plays a clip on it and the nodes below, from a point of the clip (0 to 1).</summary>
        public SceneObject Playing(AnimationClip clip, float from = 0)
        {
            node.Add(new Animator { Controller = new(clip) }).Play(clip.Name, from);
            return node;
        }

        /// <summary>Turns for ever about one of its own axes. Negative seconds turn it the other way.</summary>
        public SceneObject Spinning(Axis axis, float seconds) =>
            node.Idling(
                Clip.Loop("spin", Math.Abs(seconds))
                    .Track("", Channel.Turn, t => Clip.Along(axis) * 360 * t * Math.Sign(seconds))
            );

        /// <summary>Rides up and down and rocks a little, as on water.</summary>
        public SceneObject Floating(float height = 0.2f, float seconds = 3.5f, float degrees = 3) =>
            node.Idling(
                Clip.Loop("float", seconds).Bob("", y: height).Swing("", x: degrees / 2, z: degrees, lag: 0.25f)
            );

        public SceneObject Swinging(Axis axis, float degrees, float seconds) =>
            node.Idling(
                Clip.Loop("swing", seconds)
                    .Track("", Channel.Turn, t => Clip.Along(axis) * degrees * float.SinPi(2 * t))
            );

        /// <summary>Goes round the points (offsets from where it stands) and back to the first, facing ahead.</summary>
        public SceneObject Touring(float speed, params Vector3[] points)
        {
            var legs = points.Select((from, i) => (From: from, Way: points[(i + 1) % points.Length] - from)).ToArray();
            var length = legs.Sum(leg => leg.Way.Length());
            Vector3 PointAt(float distance)
            {
                distance = (distance + length) % length;
                foreach (var (from, way) in legs)
                {
                    if (distance < way.Length())
                        return from + Vector3.Normalize(way) * distance;
                    distance -= way.Length();
                }
                return points[0];
            }

            // Aiming from a little behind to a little ahead rounds the bends.
            var span = Math.Min(3, length / 8);
            var tour = Clip.Loop("tour", length / speed)
                .Track("", Channel.Move, t => PointAt(t * length))
                .Track(
                    "",
                    Channel.Turn,
                    t =>
                        Vector3.UnitY
                        * Rotation.Facing(PointAt(t * length + span) - PointAt(t * length - span)).ToAngles().Y
                );
            return node.Idling(tour, alwaysPoses: true);
        }

        /// <summary>Adds an emitter for each spray, at its origin.</summary>
        public SceneObject Emitting(params IEnumerable<Particles> sprays) =>
            sprays.Aggregate(node, (same, spray) => same.With(new ParticleEmitter { Particles = spray }));

        /// <summary>Each object starts at a point of its own, so that neighbours never move in step.</summary>
        private SceneObject Idling(AnimationClip clip, bool alwaysPoses = false)
        {
            node.Add(new Animator { Controller = new(clip), AlwaysPoses = alwaysPoses })
                .Play(clip.Name, new Luck(node.Id).Next());
            return node;
        }
    }
}
