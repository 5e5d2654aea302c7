/*
 * Gives the layers of scene objects fixed numbers with gaps between them: 6 and 11, for instance,
 * have no name here.
 */
namespace Yardbird.Framework;

/// <summary>The layers of scene objects.</summary>
public static class LayerDefine
{
    public const int Default = 0;
    public const int UI = 5;
    public const int UIEffect = 9;
    public const int RayCollision = 10;
    public const int MapLayer = 12;
    public const int Obstruct = 13;
    public const int ParkPoint = 14;
}
