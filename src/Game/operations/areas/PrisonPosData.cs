namespace Yardbird.Operations;

/// <summary>One seat of a desk.</summary>
public sealed class PrisonPosData(int posIndex, Vector3 standPos, Vector3 standRot, Vector3 waitPos)
{
    public int Guid { get; } = World.NextId();

    /// <summary>The seat's number within its desk, from 1.</summary>
    public int PosIndex => posIndex;

    public Vector3 StandPos => standPos;
    public Vector3 StandRot => standRot;

    /// <summary>The spot beside a seat that cannot be walked onto; zero when the seat itself can.</summary>
    public Vector3 WaitPos => waitPos;

    public bool HasWaitPos => waitPos != Vector3.Zero;

    public bool IsOccupy { get; set; }
}
