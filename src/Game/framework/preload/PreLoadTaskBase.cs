namespace Yardbird.Framework;

public enum NormalTaskStatuscs
{
    Todo,
    Doing,
    Done,
    Error,
}

/// <summary>The loading of one resource. It calls back with the path and the asset, which is null when missing.</summary>
public class PreLoadTaskBase(string assetPath, Action<string, object?>? loadAssetCallbacks) : ITask
{
    private static int s_Serial;

    public int SerialId { get; } = s_Serial++;
    public string AssetPath => assetPath;
    public NormalTaskStatuscs Status { get; set; }
    public bool Done => Status is NormalTaskStatuscs.Done or NormalTaskStatuscs.Error;

    public virtual void OnLoadSuccess(object asset) => loadAssetCallbacks?.Invoke(assetPath, asset);

    public virtual void OnLoadFailure() => loadAssetCallbacks?.Invoke(assetPath, null);
}
