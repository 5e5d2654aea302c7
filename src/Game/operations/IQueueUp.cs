namespace Yardbird.Operations;

/// <summary>A place where prisoners queue: a work area or a security-check gate.</summary>
public interface IQueueUp : IDisposable
{
    int Guid { get; }

    /// <summary>Where a prisoner walks first, to look at the place before joining.</summary>
    Vector3 ObservePoint { get; }

    /// <summary>Takes the prisoner in; false when there is no room.</summary>
    bool WaitInLine(PrisonerEntity prisoner);

    /// <summary>Lets a prisoner go whose business here is done.</summary>
    void LeaveLine(int prisonerGuid);

    bool IsOpenArea();

    bool IsTeamFull();
}
