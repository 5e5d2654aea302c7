namespace Yardbird.Models;

/// <summary>What a task can be about, beyond the work areas 1 to 11.</summary>
public static class TaskAreas
{
    public const int CapacityA = 12;
    public const int CapacityB = 13;
    public const int TurnoverA = 14;
    public const int TurnoverB = 15;
    public const int FirstGate = 16;
    public const int LastGate = 23;

    public static bool IsArea(int taskArea) => taskArea < CapacityA;

    public static int GateOf(int taskArea) => taskArea - FirstGate + 1;
}
