namespace Yardbird.Guide;

/// <summary>The callbacks that tie guides, steps, the navigator and the trigger rules together.</summary>
public static class Delegation
{
    /// <summary>A key-frame step completed (<paramref name="isKeyframe"/> true), or the guide ended.</summary>
    public delegate void FinishGuideKeyCallBack(int guideId, bool isKeyframe);

    /// <summary><paramref name="isFinish"/> ends the whole guide at once; false goes on with the next step.</summary>
    public delegate void FinishActionCallBack(bool isFinish, bool isKeyFrame);

    public delegate void CallBack();

    public delegate bool EventJudge(RuleType ruleType, object? param);

    /// <summary>Shows the hint of a found target; false when it cannot be shown yet.</summary>
    public delegate bool NavigatUIType();
}
