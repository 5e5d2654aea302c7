namespace Yardbird.Models;

/// <summary>The eight security-check gates.</summary>
public enum SecurityCheckAreaType
{
    None,
    SecurityCheckArea1,
    SecurityCheckArea2,
    SecurityCheckArea3,
    SecurityCheckArea4,
    SecurityCheckArea5,
    SecurityCheckArea6,
    SecurityCheckArea7,
    SecurityCheckArea8,
}

/// <summary>The look of the gates; the second comes with the studio's faster checks.</summary>
public enum SecurityCheckModelGroup
{
    ModelGroup1 = 1,
    ModelGroup2,
}
