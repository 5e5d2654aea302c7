namespace Yardbird.Scene;

/// <summary>A figure that is being split into parts.</summary>
public sealed class ModelData
{
    public string name = "";
    public int type;
    public bool exportRoot = true;
    public SceneObject? root;
    public List<SplitPartData> skinParts = [];
    public List<SplitPartData> pendantParts = [];
}

/// <summary>Holds the figure in hand while it is being split.</summary>
public sealed class SplitDataModel : Singleton<SplitDataModel>
{
    public ModelData? modelInfo { get; set; }
}
