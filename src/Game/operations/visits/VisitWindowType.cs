namespace Yardbird.Operations;

/// <summary>The four windows of the visiting room.</summary>
public enum VisitWindowType
{
    None,
    VisitWindow1,
    VisitWindow2,
    VisitWindow3,
    VisitWindow4,
}
