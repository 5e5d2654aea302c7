namespace Yardbird.Tools;

/// <summary>
/// Every step of a guide is of the guide's own kind. The game ends a guide at a step of the other kind, so the rest of
/// that guide would never play.
/// </summary>
public sealed class GuidesKeepToTheirKind : IContentCheck
{
    private const string File = "GuideConfig.json";

    public IEnumerable<string> FindFaults(HeadlessHost host) =>
        GuideParser.Read(ResourceManager.Instance.ResourceLoad<string>(ResPathDefine.guideConfig)) is { } data
            ? GuideParser.FindStepsOfOtherKind(data).Select(fault => $"{File}: {fault}")
            : [$"{File}: not there, or not a tutorial file"];
}
