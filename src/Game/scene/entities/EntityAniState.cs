namespace Yardbird.Scene;

/// <summary>The animator states of every figure. Each kind gives the numbers from 3 up its own meaning.</summary>
public abstract class EntityAniBaseState
{
    public const int None = 0;
    public const int Idle = 1;
    public const int Move = 2;
}

/// <summary>The states of prisoners.</summary>
public abstract class EntityAniState : EntityAniBaseState
{
    public const int Attack = 3;
    public const int LieDown = 4;
    public const int SitDown = 5;
    public const int Stoop = 6;
}

public abstract class NpcDoctorAniState : EntityAniBaseState
{
    public const int TakeUp = 3;
}

public abstract class NpcPoliceAniState : EntityAniBaseState
{
    public const int TakeUp = 3;
    public const int LieDown = 4;
    public const int Attack = 5;
}

public abstract class VisitEntityAniState : EntityAniBaseState
{
    public const int SitDown = 5;
}
