using System.Runtime.InteropServices;

namespace Yardbird.Engine.Graphics;

/// <summary>One corner of a mesh, laid out as the graphics device reads it.</summary>
/// <param name="Glow">0 is lit by the sun alone; 1 shines in its own colour.</param>
/// <param name="Sway">How many units the wind moves it. On water, how near the shore it is (0 to 1).</param>
/// <param name="Bone">The one bone it follows in a skinned renderer. Its position is in that bone's space.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(
    Vector3 Position,
    Vector3 Normal,
    Vector4 Color,
    float Glow = 0,
    float Sway = 0,
    float Bone = 0
);
