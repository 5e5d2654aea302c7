namespace Yardbird.Operations;

/// <summary>One side of a visiting window: where its user walks to, and where it sits.</summary>
public readonly record struct VisitingPoint(Vector3 StandPoint, Vector3 SitDownPoint);
