/*
 * Lets the player claim seven daily diamond gifts in turn, with all progress kept in the user's
 * saved activity record, not in the model. Screens ask GetIsGet first; GetNormalDia and
 * GetDoubleDia then both end in Claim, which checks again, updates the record, pays and sends the
 * refresh message.
 */
using static Yardbird.Framework.GlobalEventType.LogicEvent;

namespace Yardbird.Models;

/// <summary>Seven daily gifts of diamonds. The next opens at 08:00 on the day after a claim.</summary>
public sealed class SignInModel : ModelBase
{
    private readonly List<FundType> m_FundTypes = [.. Enum.GetValues<FundType>()];

    private static BusinessActivityInfo Record => User.GetCommerceActInfo();

    public List<FundType> GetFundTypes() => m_FundTypes;

    /// <summary>Whether a gift can be claimed now.</summary>
    public bool GetIsGet() =>
        Record.SignInIndex == 0 || (Record.SignInIndex < m_FundTypes.Count && Record.SignInTime <= GameCalendar.Now);

    /// <summary>The number of days claimed.</summary>
    public int GetSignInIndex() => Record.SignInIndex;

    /// <summary>
    /// Claim sets this to the moment the next gift opens, not to the moment of the claim.
    /// </summary>
    public double GetSignInTime() => Record.SignInTime;

    public bool GetIsSignIn(FundType day) => Record.IsSignInDics.GetValueOrDefault((int)day);

    /// <summary>
    /// A day with no table row gives 0, so claiming it would add 0 diamonds.
    /// </summary>
    public int GetSignInDiaNum(FundType day) => Row(day)?.DiaNum ?? 0;

    public int GetSignInIconId(FundType day) => Row(day)?.IconId ?? 0;

    public bool GetSignInIsOver() => Record.IsSignOver;

    public void SetSignInIsOver()
    {
        Record.IsSignOver = true;
        User.SaveCommerceActInfo();
    }

    public void GetNormalDia(FundType day) => Claim(day, 1, ReporterEventDefine.Check_in_Single);

    /// <summary>Claims the next day, after an advert or for a subscriber.</summary>
    public void GetDoubleDia(RewardType rewardType) =>
        Claim(
            (FundType)(Record.SignInIndex + 1),
            rewardType == RewardType.Double ? 2 : 1,
            ReporterEventDefine.Check_in_double
        );

    private static std_SignIn_data? Row(FundType day) =>
        StaticData.GetData<std_SignIn_data>(ConfigType.std_SignIn, day);

    /// <summary>
    /// Does nothing when no gift is open or the day is already marked, so a repeated press pays
    /// once.
    /// </summary>
    private void Claim(FundType day, int times, string eventName)
    {
        if (!GetIsGet() || GetIsSignIn(day))
            return;
        ModelReports.Track(eventName, (int)day);
        using (User.SaveAsOneStep())
        {
            // A claim on Monday at 10:00 opens the next gift on Tuesday at 08:00.
            Record.SignInTime = GameCalendar.ThisMorning + GameCalendar.Day;
            // GetDoubleDia worked out its day before this step: with index 2 it passes day 3, and
            // the index then becomes 3.
            Record.SignInIndex++;
            Record.IsSignInDics[(int)day] = true;
            User.SaveCommerceActInfo();
            GetMoneyFeature.AugmentDiamondCount(GetSignInDiaNum(day) * times);
        }
        MsgDispatcher.SendMessage(Logic_SignInRefreshItem);
    }
}
