using System.Text.Json.Serialization;

namespace Yardbird.Scene;

/// <summary>The configuration beside a part or a pendant. The fields' names are the keys of its JSON.</summary>
public sealed class SplitPartData
{
    public const int Skinned = 1;
    public const int Pendant = 2;

    public string name = "";
    public int partType;
    public int skinType;

    /// <summary>Of a skinned part: the skeleton's bones, in the order in which its vertices count them.</summary>
    public List<string>? bones;

    /// <summary>Of a skinned part: the names of its pendants.</summary>
    public List<string>? pendants;

    /// <summary>Of a pendant: the bone it hangs on, and its placement there.</summary>
    public string parent = "";
    public Vector3 pos;
    public Vector3 rota;
    public Vector3 scale;

    // The rest serves whoever splits a figure into parts; the game does not read it.
    public bool isExport = true;

    [JsonIgnore]
    public SceneObject? obj;

    private readonly List<SplitPartData> _pendantDatas = [];

    public List<SplitPartData> GetPendants() => _pendantDatas;

    public void Add2PendantList(SplitPartData pendant)
    {
        if (!_pendantDatas.Contains(pendant))
            _pendantDatas.Add(pendant);
    }

    public void DelPendant(SplitPartData pendant) => _pendantDatas.Remove(pendant);

    public void ReflashPendantName() => pendants = _pendantDatas.ConvertAll(pendant => pendant.name);
}
