namespace Yardbird.Engine.Graphics;

/// <summary>Random numbers for looks alone. They follow from the seed and leave the game's dice untouched.</summary>
public struct Luck(int seed)
{
    private uint _state = (uint)seed * 0x2C1B3C6D;

    /// <summary>From 0 up to, but short of, 1.</summary>
    public float Next()
    {
        var mixed = _state += 0x9E3779B9;
        mixed = (mixed ^ mixed >> 16) * 0x85EBCA6B;
        mixed = (mixed ^ mixed >> 13) * 0xC2B2AE35;
        return ((mixed ^ mixed >> 16) >> 8) / (float)(1 << 24);
    }

    public float Next(float low, float high) => float.Lerp(low, high, Next());

    public T Pick<T>(params ReadOnlySpan<T> choices) => choices[(int)(Next() * choices.Length)];
}
