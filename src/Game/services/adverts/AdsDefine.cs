/*
 * Gives eight reward slots names of their own, though all resolve to the default rewarded
 * placement in AdsManager; as constants they are compiled into their callers, so other assemblies
 * see a changed placement only once rebuilt.
 */
namespace Yardbird.Services;

public static class AdsDefine
{
    /// <summary>The placements of the rewarded offers, which all share one.</summary>
    public static class SlotIdDefine
    {
        public const string rewardId1 = AdsManager.defaultRewardedVideo;
        public const string rewardId2 = AdsManager.defaultRewardedVideo;
        public const string rewardId3 = AdsManager.defaultRewardedVideo;
        public const string rewardId4 = AdsManager.defaultRewardedVideo;
        public const string rewardId5 = AdsManager.defaultRewardedVideo;
        public const string rewardId6 = AdsManager.defaultRewardedVideo;
        public const string rewardId7 = AdsManager.defaultRewardedVideo;
        public const string rewardId8 = AdsManager.defaultRewardedVideo;
    }
}
