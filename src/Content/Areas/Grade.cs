namespace Yardbird.Content.Areas;

/// <summary>The looks that an open work area grows through.</summary>
public enum Grade
{
    Makeshift,
    Proper,
    Lavish,
}

internal static class Grades
{
    /// <summary>The one of three that goes with this grade.</summary>
    public static T Pick<T>(this Grade grade, T makeshift, T proper, T lavish) =>
        grade switch
        {
            Grade.Makeshift => makeshift,
            Grade.Proper => proper,
            _ => lavish,
        };
}
