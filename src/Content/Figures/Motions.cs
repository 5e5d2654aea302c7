/*
 * Builds the looping and one-off clips for people and gathers them into one animator controller
 * for each kind of figure. A clip is a chain of calls that pose or move one joint at a time, and
 * shared parts such as Stride, ArmsOut and Seated are chained in where needed. Controller puts
 * Idle and Walk before the clips that a kind adds, and ByState turns the pairs into a clip list
 * and a map from state to clip name. Hands later looks up that map, adding Hands.Full to the state
 * while something is held.
 */
using static Yardbird.Content.Figures.Joints;

namespace Yardbird.Content.Figures;

/// <summary>How people move. Every clip serves every figure, since they all have the same joints.</summary>
internal static class Motions
{
    /// <summary>Heads are tipped back by this much, so that the camera above sees faces.</summary>
    private const float ChinUp = -9;

    /// <summary>
    /// Chest and arms both run three times a loop, so the arms lift with the breath. The head's
    /// turn begins and ends at 0, which keeps the loop free of a jump.
    /// </summary>
    public static AnimationClip Idle =>
        Clip.Loop("idle", 5.2f)
            .Breathe(Chest, 0.035f, times: 3)
            .Swing(Hips, z: 1.5f)
            .Hold(Head, x: ChinUp)
            .Turn(Head, Axis.Y, 0, 0, 24, 24, 0, 0, 0, -20, -20, 0)
            .ArmsApart(7)
            .Swing(ArmL, z: 3, times: 3)
            .Swing(ArmR, z: -3, times: 3);

    /// <summary>
    /// Each arm swings against the leg on its own side: -48 for the left arm while the left leg has
    /// 46.
    /// </summary>
    public static AnimationClip Walk =>
        Stride("walk").Swing(Chest, y: -9).ArmsApart(12).Swing(ArmL, x: -48).Swing(ArmR, x: 48);

    /// <summary>
    /// The arms stay still in front, so that the load does not swing with the steps.
    /// </summary>
    public static AnimationClip Carry => Stride("carry").ArmsOut();

    /// <summary>
    /// The arms swing about the forward pose of ArmsOut, with opposite lags of 0.08, so the hands
    /// work slightly out of step.
    /// </summary>
    public static AnimationClip Work =>
        Clip.Loop("work", 0.9f)
            .ArmsOut()
            .Hold(Chest, x: 5)
            .Swing(Chest, x: 8)
            .Swing(Head, x: 7, lag: 0.15f)
            .Hold(Head, x: ChinUp)
            .Swing(ArmL, x: 20, lag: 0.08f)
            .Swing(ArmR, x: 20, lag: -0.08f)
            .Breathe(Hips, -0.035f)
            .Hold(LegL, x: -12)
            .Hold(LegR, x: 12);

    public static AnimationClip Sit =>
        Clip.Loop("sit", 2.6f)
            .Seated(kicks: 2)
            .Breathe(Chest, 0.03f)
            .Hold(Head, x: ChinUp)
            .Swing(Head, z: 6)
            .Hold(ArmL, x: -42, y: 20)
            .Hold(ArmR, x: -42, y: -20)
            .Turn(ArmR, Axis.X, 0, 0, -38, -22, -38, 0, 0);

    /// <summary>
    /// The new name is needed because ByState refers to clips by name: under "work", the seated
    /// state could not be told from the standing one.
    /// </summary>
    public static AnimationClip SitAndWork => (Work with { Name = "sitAndWork" }).Seated(kicks: 1);

    /// <summary>On its back, centred on the origin, with its head towards -z.</summary>
    public static AnimationClip Lie =>
        Clip.Loop("lie", 2.8f)
            .Hold(Hips, x: -90)
            .Shift(Hips, y: 0.4f - HipHeight, z: 0.8f)
            .Hold(Head, x: 14)
            .Swing(Head, y: 10)
            .Breathe(Chest, -0.06f)
            .ArmsApart(14)
            .Hold(LegL, z: -7)
            .Hold(LegR, z: 7);

    /// <summary>All windmilling arms and hopping feet.</summary>
    public static AnimationClip Scuffle =>
        Clip.Loop("scuffle", 0.72f)
            .Hop(Hips, 0.4f, times: 2)
            .Bob(Hips, z: 0.3f)
            .Swing(Hips, y: 24, lag: 0.2f)
            .Hold(Chest, x: 14)
            .Hold(Head, x: -20)
            .Swing(Head, z: 14, times: 2)
            .Spin(ArmL, x: 720)
            .Spin(ArmR, x: 720)
            .Hold(ArmR, x: 180)
            .ArmsApart(16)
            .Swing(LegL, x: 38, times: 2)
            .Swing(LegR, x: -38, times: 2);

    /// <summary>
    /// The chest dips to 52 and settles at 44. The last keys are not 0, so the clip ends bent over
    /// instead of standing up again.
    /// </summary>
    public static AnimationClip Stoop =>
        Clip.Once("stoop", 0.45f)
            .Turn(Chest, Axis.X, 0, 52, 44)
            .Slide(Hips, Axis.Z, 0, -0.2f, -0.2f)
            .Turn(Head, Axis.X, 0, -25, -25)
            .Turn(ArmL, Axis.X, 0, -70, -95)
            .Turn(ArmR, Axis.X, 0, -70, -95);

    /// <summary>A wind-up and a bop with whatever is in the right hand.</summary>
    public static AnimationClip Bop =>
        Clip.Loop("bop", 0.5f)
            .Turn(ArmR, Axis.X, -40, -175, -160, -25, -40)
            .Hold(ArmR, z: 12)
            .Hold(ArmL, x: 20, z: -30)
            .Turn(Chest, Axis.X, 0, -14, -8, 24, 0)
            .Turn(Chest, Axis.Y, 0, 18, 14, -20, 0)
            .Slide(Hips, Axis.Y, 0, 0.15f, 0.4f, 0, 0)
            .Hold(Head, x: ChinUp)
            .Hold(LegL, x: -18)
            .Hold(LegR, x: 18);

    /// <summary>
    /// A state plus Hands.Full must not equal another state in the list, since a repeated key makes
    /// ToDictionary throw.
    /// </summary>
    public static AnimatorController OfInmates() =>
        Controller(
            (EntityAniState.Attack, Scuffle),
            (EntityAniState.LieDown, Lie),
            (EntityAniState.SitDown, Sit),
            (EntityAniState.Stoop, Stoop),
            (EntityAniBaseState.Idle + Hands.Full, Work),
            (EntityAniBaseState.Move + Hands.Full, Carry),
            (EntityAniState.SitDown + Hands.Full, SitAndWork)
        );

    /// <summary>
    /// Only Move has a version with full hands. In other states Hands finds no entry for a held
    /// tool and leaves the figure's state as it is.
    /// </summary>
    public static AnimatorController OfStaff() =>
        Controller(
            (NpcPoliceAniState.TakeUp, Stoop),
            (NpcPoliceAniState.LieDown, Lie),
            (NpcPoliceAniState.Attack, Bop),
            (EntityAniBaseState.Move + Hands.Full, Carry)
        );

    public static AnimatorController OfVisitors() => Controller((VisitEntityAniState.SitDown, Sit));

    /// <summary>The first clip is also shown for any state that has none.</summary>
    public static AnimatorController ByState(params (int State, AnimationClip Clip)[] clips) =>
        new([.. clips.Select(pair => pair.Clip)])
        {
            States = clips.ToDictionary(pair => pair.State, pair => pair.Clip.Name),
        };

    /// <summary>Two steps, without the arms.</summary>
    public static AnimationClip Stride(string name, float seconds = 0.48f) =>
        Clip.Loop(name, seconds)
            .Swing(LegL, x: 46)
            .Swing(LegR, x: -46)
            .Hop(Hips, 0.2f, times: 2, lag: 0.5f)
            .Swing(Hips, z: 4, lag: 0.25f)
            .Hold(Chest, x: 6)
            .Hold(Head, x: ChinUp - 6)
            .Swing(Head, x: 3, times: 2);

    /// <summary>
    /// Idle comes first and so serves as the fallback clip. Callers must not pass plain Idle or
    /// Move again, as the duplicate key would throw.
    /// </summary>
    private static AnimatorController Controller(params (int State, AnimationClip Clip)[] more) =>
        ByState([(EntityAniBaseState.Idle, Idle), (EntityAniBaseState.Move, Walk), .. more]);

    extension(AnimationClip clip)
    {
        // The arms hang down, so a turn about z moves them sideways, and outwards needs opposite
        // signs: 7 gives -7 on the left and 7 on the right.
        public AnimationClip ArmsApart(float degrees) => clip.Hold(ArmL, z: -degrees).Hold(ArmR, z: degrees);

        // A turn of -70 about x lifts the arms forward to a little below level, and the opposite
        // 20s about y bring the hands closer together.
        private AnimationClip ArmsOut() => clip.Hold(ArmL, x: -70, y: 20).Hold(ArmR, x: -70, y: -20);

        /// <summary>The legs are too short to reach the floor, so they dangle.</summary>
        private AnimationClip Seated(int kicks) =>
            clip.Shift(Hips, y: Desk.SeatHeight + 0.16f - HipHeight)
                .Hold(LegL, x: -72)
                .Hold(LegR, x: -72)
                .Swing(LegL, x: 12, times: kicks)
                .Swing(LegR, x: -12, times: kicks);
    }
}
