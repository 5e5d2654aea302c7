using static Yardbird.Content.Figures.Joints;

namespace Yardbird.Content.Figures;

/// <summary>
/// The officers' skills, one clip each. The clip says the skill's id at the moment that its effect should start, and
/// lasts about as long as the officer stands still for it.
/// </summary>
internal static class Gestures
{
    private const float Seconds = 0.9f;
    private const float Strikes = 0.45f;

    /// <summary>
    /// Rest, walk and the skill come first, in that order: the card's details play the second and third clips in the
    /// list as its special animations.
    /// </summary>
    public static AnimatorController Controller(AnimationClip skill) =>
        Motions.ByState(
            (EntityAniBaseState.Idle, Motions.Idle),
            (EntityAniBaseState.Move, Motions.Walk),
            (NpcPoliceAniState.Attack, skill),
            (NpcPoliceAniState.TakeUp, Motions.Stoop),
            (NpcPoliceAniState.LieDown, Motions.Lie),
            (EntityAniBaseState.Move + Hands.Full, Motions.Carry)
        );

    /// <summary>A whistle or a horn to the lips, and a long toot.</summary>
    public static AnimationClip Blow(string skill) =>
        Clip.Once("blow", Seconds)
            .Turn(ArmR, Axis.X, 0, -150, -150, -150, 0)
            .Turn(ArmR, Axis.Z, 0, 30, 30, 30, 0)
            .Turn(Chest, Axis.X, 0, -10, -12, -10, 0)
            .Turn(Head, Axis.X, 0, -18, -20, -18, 0)
            .Hop(Hips, 0.12f, times: 2)
            .Event(Strikes, skill);

    /// <summary>Something in the right hand swept across in front.</summary>
    public static AnimationClip Swipe(string skill) =>
        Clip.Once("swipe", Seconds)
            .Turn(ArmR, Axis.X, 0, -80, -100, -90, 0)
            .Turn(ArmR, Axis.Y, 0, 70, -60, -50, 0)
            .Turn(Chest, Axis.Y, 0, 25, -25, -15, 0)
            .Hold(ArmL, z: -20)
            .Event(Strikes, skill);

    /// <summary>Both arms from behind, up and over: a net, or a bucket of water.</summary>
    public static AnimationClip Throw(string skill) =>
        Clip.Once("throw", Seconds)
            .Turn(ArmR, Axis.X, 0, 50, -170, -110, 0)
            .Turn(ArmL, Axis.X, 0, 50, -170, -110, 0)
            .Turn(Chest, Axis.X, 0, -15, 20, 10, 0)
            .Slide(Hips, Axis.Y, 0, -0.1f, 0.15f, 0, 0)
            .Event(Strikes, skill);

    /// <summary>Arms flung wide, as when scattering seed.</summary>
    public static AnimationClip Scatter(string skill) =>
        Clip.Once("scatter", Seconds)
            .Turn(ArmR, Axis.Z, 0, -20, 100, 80, 0)
            .Turn(ArmL, Axis.Z, 0, 20, -100, -80, 0)
            .Turn(ArmR, Axis.X, 0, -60, -60, -40, 0)
            .Turn(ArmL, Axis.X, 0, -60, -60, -40, 0)
            .Hop(Hips, 0.25f)
            .Event(Strikes, skill);

    /// <summary>A great stretch and a yawn, which sends the whole yard to sleep.</summary>
    public static AnimationClip Yawn(string skill) =>
        Clip.Once("yawn", Seconds * 1.3f)
            .Turn(ArmR, Axis.X, 0, -170, -175, -170, 0)
            .Turn(ArmL, Axis.X, 0, -170, -175, -170, 0)
            .Turn(ArmR, Axis.Z, 0, 20, 25, 20, 0)
            .Turn(ArmL, Axis.Z, 0, -20, -25, -20, 0)
            .Turn(Chest, Axis.X, 0, -14, -18, -14, 0)
            .Turn(Head, Axis.X, 0, -25, -30, -20, 0)
            .Event(Strikes, skill);

    /// <summary>Fists on hips, chest out, and a bellow that lifts the heels.</summary>
    public static AnimationClip Bellow(string skill) =>
        Clip.Once("bellow", Seconds)
            .Hold(ArmR, x: 20, z: 35)
            .Hold(ArmL, x: 20, z: -35)
            .Turn(Chest, Axis.X, 0, -16, 8, 6, 0)
            .Turn(Head, Axis.X, 0, -20, 12, 10, 0)
            .Slide(Hips, Axis.Y, 0, 0.15f, 0, 0, 0)
            .Event(Strikes, skill);

    /// <summary>A finger to the lips and a lean towards the noise.</summary>
    public static AnimationClip Hush(string skill) =>
        Clip.Once("hush", Seconds)
            .Turn(ArmR, Axis.X, 0, -150, -155, -150, 0)
            .Turn(ArmR, Axis.Z, 0, 35, 35, 35, 0)
            .Turn(Chest, Axis.X, 0, 14, 18, 14, 0)
            .Turn(Head, Axis.Z, 0, 10, 12, 10, 0)
            .Event(Strikes, skill);

    /// <summary>A lunge with what the right hand holds.</summary>
    public static AnimationClip Jab(string skill) =>
        Clip.Once("jab", Seconds)
            .Turn(ArmR, Axis.X, 0, -40, -100, -95, 0)
            .Turn(Chest, Axis.X, 0, -8, 18, 15, 0)
            .Turn(LegR, Axis.X, 0, 0, -30, -25, 0)
            .Turn(LegL, Axis.X, 0, 0, 20, 15, 0)
            .Slide(Hips, Axis.Z, 0, -0.1f, 0.35f, 0.3f, 0)
            .Event(Strikes, skill);

    /// <summary>A bell held high and shaken.</summary>
    public static AnimationClip Ring(string skill) =>
        Clip.Once("ring", Seconds)
            .Turn(ArmR, Axis.X, 0, -160, -160, -160, 0)
            .Turn(ArmR, Axis.Z, 0, 15, -15, 15, -15, 15, 0)
            .Turn(Head, Axis.X, 0, -15, -15, -15, 0)
            .Hold(ArmL, z: -25)
            .Event(Strikes, skill);

    /// <summary>Overhead and down, with an axe or a pick.</summary>
    public static AnimationClip Chop(string skill) =>
        Clip.Once("chop", Seconds)
            .Turn(ArmR, Axis.X, 0, -175, -170, -30, -40, 0)
            .Turn(ArmL, Axis.X, 0, -160, -160, -40, -45, 0)
            .Turn(Chest, Axis.X, 0, -12, -10, 26, 20, 0)
            .Event(0.55f, skill);

    /// <summary>A burst of running on the spot.</summary>
    public static AnimationClip Sprint(string skill) =>
        Clip.Once("sprint", Seconds)
            .Turn(LegL, Axis.X, 0, 60, -50, 60, -50, 0)
            .Turn(LegR, Axis.X, 0, -50, 60, -50, 60, 0)
            .Turn(ArmL, Axis.X, 0, -70, 60, -70, 60, 0)
            .Turn(ArmR, Axis.X, 0, 60, -70, 60, -70, 0)
            .Hold(Chest, x: 15)
            .Hop(Hips, 0.3f, times: 4)
            .Event(0.2f, skill);

    /// <summary>A stoop over a clue, glass to the eye.</summary>
    public static AnimationClip Peer(string skill) =>
        Clip.Once("peer", Seconds * 1.2f)
            .Turn(ArmR, Axis.X, 0, -110, -110, -110, 0)
            .Turn(Chest, Axis.X, 0, 30, 34, 30, 0)
            .Turn(Head, Axis.X, 0, 10, 20, 10, 0)
            .Turn(Head, Axis.Y, 0, 20, -20, 0, 0)
            .Hold(ArmL, x: 30, z: -10)
            .Event(Strikes, skill);

    /// <summary>A key held up and twirled.</summary>
    public static AnimationClip Twirl(string skill) =>
        Clip.Once("twirl", Seconds)
            .Turn(ArmR, Axis.X, 0, -130, -140, -130, 0)
            .Turn(ArmR, Axis.Y, 0, 40, -40, 40, 0)
            .Turn(Hips, Axis.Y, 0, 90, 270, 360)
            .Hold(ArmL, z: -30)
            .Event(Strikes, skill);

    /// <summary>The sabre brought up to the face, then out.</summary>
    public static AnimationClip Salute(string skill) =>
        Clip.Once("salute", Seconds)
            .Turn(ArmR, Axis.X, 0, -120, -120, -90, 0)
            .Turn(ArmR, Axis.Z, 0, 20, 20, -10, 0)
            .Hold(ArmL, z: -5)
            .Turn(Chest, Axis.X, 0, -8, -8, -8, 0)
            .Turn(Head, Axis.X, 0, -12, -12, -12, 0)
            .Event(Strikes, skill);
}
