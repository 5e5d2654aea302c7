namespace Yardbird.Engine.Graphics;

/// <summary>A range from which each particle draws a value of its own. Write a number or a pair.</summary>
public readonly record struct Between(float Low, float High)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Low, float High) range) => new(range.Low, range.High);

    public float At(float share) => float.Lerp(Low, High, share);
}

/// <summary>How a spray of particles looks and moves. Lengths are in the emitter's units, times in seconds.</summary>
public sealed record Particles(Picture Picture, int Count)
{
    public Between Life { get; init; } = 1;

    /// <summary>The time over which a single play lets its particles go; 0 is one burst.</summary>
    public float Over { get; init; }

    /// <summary>How long a single play waits before its first particle.</summary>
    public float Delay { get; init; }

    /// <summary>A steady stream that keeps <see cref="Count"/> particles in the air.</summary>
    public bool Loops { get; init; }

    /// <summary>The size of the box, around the emitter, in which particles are born.</summary>
    public Vector3 Area { get; init; }
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>Degrees by which a particle may stray from the direction; 180 is every way.</summary>
    public float Spread { get; init; }

    /// <summary>Keeps the spread in the x-y plane, as suits a screen.</summary>
    public bool Flat { get; init; }
    public Between Speed { get; init; }

    /// <summary>How quickly the launch speed dies away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Acceleration: gravity, buoyancy, wind.</summary>
    public Vector3 Pull { get; init; }

    /// <summary>Radius of a level circle that each particle rides, and its turns a second.</summary>
    public (float Radius, float Turns) Orbit { get; init; }
    public Between Size { get; init; } = 1;

    /// <summary>The size at the end of life, as a multiple of the size at birth.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>Degrees at birth.</summary>
    public Between Angle { get; init; }

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; init; }

    /// <summary>Particles take these in turn.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>The shares of its life in which a particle fades in, and out.</summary>
    public (float In, float Out) Fade { get; init; } = (0.1f, 0.4f);

    /// <summary>Adds light instead of covering what is behind.</summary>
    public bool Glows { get; init; }

    /// <summary>Lies level, like a ripple, instead of facing the viewer.</summary>
    public bool Level { get; init; }

    /// <summary>From the start of a play until its last particle is gone.</summary>
    public float Duration => Delay + Over + Life.High;

    /// <summary>No particle gets further than this from the box it was born in.</summary>
    internal float Reach =>
        Speed.High * Travel(Life.High)
        + Pull.Length() * Life.High * Life.High / 2
        + Orbit.Radius
        + Size.High * Math.Max(1, Growth);

    /// <summary>The distance covered by that age for each unit of launch speed.</summary>
    internal float Travel(float age) => Drag > 0 ? (1 - MathF.Exp(-Drag * age)) / Drag : age;
}
