namespace Yardbird.Guide;

/// <summary>How a guide plays: forced guides walk the player through; optional ones only mark the way.</summary>
public enum GuideType
{
    None = 0,
    ConstraintGuide = 1,
    OptionallyGuide = 2,
}

/// <summary>A pair of numbers as the tutorial file writes it, with lower-case members.</summary>
public struct GuideVector2
{
    public float x;
    public float y;

    public readonly Vector2 ToVector2() => new(x, y);
}

/// <summary>The tutorial file: guides, their steps, and what the steps point at.</summary>
public sealed class JsonGuideData
{
    public List<GuideFrameData>? frameData;
    public List<GuideConstraintData>? constraintData;
    public List<GuideNavigatData>? navigatData;
    public List<GuideOptionallyData>? optionallyData;
}

public abstract class GuideDataBase
{
    public GuideDataBase Clone() => (GuideDataBase)MemberwiseClone();
}

/// <summary>One guide: its kind and its step ids in play order.</summary>
public sealed class GuideFrameData : GuideDataBase
{
    public GuideType gType;
    public int id;
    public string desc = "";
    public int frameCount;
    public List<int> frame = [];
}

/// <summary>A forced step: a line to read, a camera glide, or a target to tap.</summary>
public sealed class GuideConstraintData : GuideDataBase
{
    public int id;
    public int targetId;
    public bool isArrows;
    public string talks = "";
    public GuideVector2 talkPos;
    public bool isFrame;
    public string cameraNodePath = "";
    public Vector3 cameraToPos;

    [System.Text.Json.Serialization.JsonIgnore]
    public SceneObject? moveCameraObj;

    public GuideConstraintData() { }

    /// <summary>A new step points at a target of its own id.</summary>
    public GuideConstraintData(int id) => (this.id, targetId) = (id, id);
}

/// <summary>Where a step points: a screen node or a scene object, found by its full path.</summary>
public sealed class GuideNavigatData : GuideDataBase
{
    public int targetId;
    public NavigatUIType uiId = NavigatUIType.Navigat2D;
    public string nodePath = "";
    public Vector3 offSet;
    public float waitFindTime;
    public bool notTriggerButtonEvent;
    public bool isSave;

    [System.Text.Json.Serialization.JsonIgnore]
    public SceneObject? widget;

    public GuideNavigatData() { }

    public GuideNavigatData(int targetId) => this.targetId = targetId;
}

/// <summary>An optional step: a hint that forces nothing.</summary>
public sealed class GuideOptionallyData : GuideDataBase
{
    public int id;
    public NavigatUIType uiId = NavigatUIType.Navigat2D;
    public string nodePath = "";
    public Vector3 offSet;
    public bool isSave;

    [System.Text.Json.Serialization.JsonIgnore]
    public SceneObject? widget;

    public GuideOptionallyData() { }

    public GuideOptionallyData(int id) => this.id = id;
}

/// <summary>A target as the steps use it. The wait is in milliseconds.</summary>
public sealed class NavigatData
{
    public int id;
    public NavigatUIType uiType;
    public string nodePath = "";
    public Vector3 offSet;
    public float waitFindTime;
}

/// <summary>Every target of the tutorial, by id.</summary>
public sealed class NavigatInfoModel : Singleton<NavigatInfoModel>
{
    private readonly Dictionary<int, NavigatData> _mNavigatInfos = [];

    /// <summary>A later target of the same id replaces the earlier one.</summary>
    public void AddNavigatData(NavigatData? data)
    {
        if (data is not null)
            _mNavigatInfos[data.id] = data;
    }

    public NavigatData? GetNavigatData(int id) => _mNavigatInfos.GetValueOrDefault(id);

    public bool IsExitNavigatData(int id) => _mNavigatInfos.ContainsKey(id);

    public void RemoveNavigatData(int id) => _mNavigatInfos.Remove(id);

    public void ClearNavigatDatas() => _mNavigatInfos.Clear();
}
