namespace Yardbird.Content.Figures;

/// <summary>The bones that every person has. A figure faces +z, so its right hand is at +x.</summary>
internal static class Joints
{
    public const string Hips = "hips";
    public const string Chest = "chest";
    public const string Head = "head";
    public const string ArmL = "armL";
    public const string ArmR = "armR";
    public const string LegL = "legL";
    public const string LegR = "legR";

    public const float HipHeight = 0.85f;
    public const float NeckHeight = 2.02f;

    public static Bone[] OfPerson =>
        [
            new(Hips, "", 0, HipHeight),
            new(Chest, Hips, 0, HipHeight),
            new(Head, Chest, 0, NeckHeight),
            new(ArmL, Chest, -0.62f, 1.85f),
            new(ArmR, Chest, 0.62f, 1.85f),
            new(LegL, Hips, -0.27f, HipHeight),
            new(LegR, Hips, 0.27f, HipHeight),
        ];
}
