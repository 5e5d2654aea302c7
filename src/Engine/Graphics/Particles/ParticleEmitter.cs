/*
 * Works out each particle afresh at every draw from the clock, the start of the play and the
 * particle's number. Play and Stop move the time marks; AddQuads then gets an age from AgeOf,
 * seeds a Luck, and passes it through Place and Heading before building the quad. The draws from
 * Luck come in a fixed order, so adding, dropping or moving one changes the values of those after
 * it.
 */
namespace Yardbird.Engine.Graphics;

/// <summary>
/// Plays <see cref="Graphics.Particles"/> around its object. Nothing is simulated: where a particle is follows from
/// the time and its number, so an emitter costs nothing until it is drawn.
/// </summary>
public sealed class ParticleEmitter : QuadRenderer
{
    private double _startedAt = double.NegativeInfinity;
    /// <summary>
    /// Negative infinity means nothing to draw, so AddQuads returns at once. Play raises it to
    /// positive infinity, and Stop lowers it to the present.
    /// </summary>
    private double _stoppedAt = double.NegativeInfinity;
    private int _plays;

    public Particles Particles { get; set; } = new(Picture.Solid, 0);

    /// <summary>Starts afresh each time it is enabled.</summary>
    public bool PlaysWhenEnabled { get; set; } = true;

    public bool Loops => Particles.Loops;
    public float Duration => Particles.Duration;
    public bool IsPlaying => Time.Scaled < _stoppedAt && (Loops || Time.Scaled < _startedAt + Duration);

    public override Bounds LocalBounds => Bounds.Around(default, Particles.Area).Grown(Particles.Reach);

    /// <summary>Starts from the beginning.</summary>
    public void Play() => (_startedAt, _stoppedAt, _plays) = (Time.Scaled, double.PositiveInfinity, _plays + 1);

    /// <summary>Lets no more particles go; those in the air live out their lives.</summary>
    public void Stop() => _stoppedAt = Math.Min(_stoppedAt, Time.Scaled);

    public override void AddQuads(List<Quad> quads, Vector3 right, Vector3 up)
    {
        var style = Particles;
        if (Time.Scaled > _stoppedAt + style.Life.High)
            return;

        var toWorld = Owner.LocalToWorld;
        var scale = toWorld.Y.AsVector3().Length();
        if (style.Level)
            (right, up) = (Vector3.UnitX, Vector3.UnitZ);

        for (var number = 0; number < style.Count; number++)
        {
            var (age, generation) = AgeOf(number);
            // The seed holds from frame to frame while a particle lives, so it keeps its values; a
            // new generation or a new play changes them.
            var luck = new Luck(Owner.Id * 7919 + _plays * 104729 + generation * 613 + number);
            var share = age / style.Life.At(luck.Next());
            // Skips a particle not yet born (negative age), one past its own life, and one whose
            // birth, now minus age, falls at or after the stop.
            if (share is < 0 or >= 1 || Time.Scaled - age >= _stoppedAt)
                continue;

            var center = Vector3.Transform(Place(number, age, ref luck), toWorld);
            // Growth eases out: with a Growth of 3, at half life 0.5 * 1.5 = 0.75, and the size is
            // 1 + 2 * 0.75 = 2.5 times that at birth.
            var half = scale * style.Size.At(luck.Next()) * float.Lerp(1, style.Growth, share * (2 - share)) / 2;
            var angle = style.Angle.At(luck.Next()) + style.Spin.At(luck.Next()) * age;
            var (sin, cos) = float.SinCos(float.DegreesToRadians(angle));
            var color = style.Colors[number % style.Colors.Count];
            var opacity = Math.Min(Ramp(share, style.Fade.In), Ramp(1 - share, style.Fade.Out));
            quads.Add(
                new(
                    style.Picture,
                    center,
                    (right * cos + up * sin) * half * style.Picture.Aspect,
                    (up * cos - right * sin) * half,
                    color with
                    {
                        A = color.A * opacity,
                    },
                    style.Glows
                )
            );
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // Without this, a play from before disabling could carry on when PlaysWhenEnabled is
        // false.
        _stoppedAt = double.NegativeInfinity;
        if (PlaysWhenEnabled)
            Play();
    }

    /// <summary>
    /// A length of 0 means no fade: a share of 0 or more then gives 1 and nothing is divided by
    /// zero.
    /// </summary>
    private static float Ramp(float share, float length) => share < length ? share / length : 1;

    private (float Age, int Generation) AgeOf(int number)
    {
        var style = Particles;
        var turn = (float)number / style.Count;
        var elapsed = Time.Scaled - _startedAt;
        if (!style.Loops)
            return ((float)elapsed - style.Delay - style.Over * turn, 0);

        // A stream is in full flow from its first frame.
        var lives = elapsed / style.Life.High + turn;
        // With Life.High 2, Count 4, number 1 and 3 seconds elapsed, lives is 1.75: age 1.5 in
        // generation 1.
        return ((float)(lives % 1) * style.Life.High, (int)lives);
    }

    /// <summary>
    /// The result is in the emitter's own space, and AddQuads takes it to the world. The orbit
    /// follows the time since the start, not the age, so numbers stay evenly spaced round the
    /// circle.
    /// </summary>
    private Vector3 Place(int number, float age, ref Luck luck)
    {
        var style = Particles;
        var birthplace = style.Area * (new Vector3(luck.Next(), luck.Next(), luck.Next()) - new Vector3(0.5f));
        var flight = Heading(number, ref luck) * style.Speed.At(luck.Next()) * style.Travel(age);
        var (sin, cos) = Math.SinCos(
            Math.Tau * (style.Orbit.Turns * (Time.Scaled - _startedAt) + (double)number / style.Count)
        );
        var orbit = new Vector3((float)cos, 0, (float)sin) * style.Orbit.Radius;
        return birthplace + flight + orbit + style.Pull * age * age / 2;
    }

    private Vector3 Heading(int number, ref Luck luck)
    {
        var style = Particles;
        var ahead = Vector3.Normalize(style.Direction);
        var spread = float.DegreesToRadians(style.Spread);

        // Stepping by the golden ratio fans even a handful of particles out evenly.
        var fan = (number * 0.618034f + luck.Next() * 0.15f) % 1;
        if (style.Flat)
            return Vector3.Transform(ahead, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, spread * (2 * fan - 1)));

        // An axis nearly parallel to ahead would leave a cross product too short to normalise
        // well, so a steep direction is crossed with X.
        var side = Vector3.Normalize(Vector3.Cross(ahead, Math.Abs(ahead.Y) > 0.9f ? Vector3.UnitX : Vector3.UnitY));
        side = Vector3.Transform(side, Quaternion.CreateFromAxisAngle(ahead, MathF.Tau * fan));
        // Drawing evenly in the cosine covers the cap of directions evenly, where drawing the
        // angle would crowd its middle.
        var along = float.Lerp(1, MathF.Cos(spread), luck.Next());
        return ahead * along + side * MathF.Sqrt(Math.Max(0, 1 - along * along));
    }
}
