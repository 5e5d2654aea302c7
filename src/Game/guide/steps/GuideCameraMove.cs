namespace Yardbird.Guide;

/// <summary>Glides the camera to what a guide or a task is about.</summary>
public static class GuideCameraMove
{
    private const float NearEnoughSquared = 5;
    private const float Seconds = 2;

    /// <summary>Calls back at once when the object is nearly there, and never when there is no object.</summary>
    public static void MoveTo(SceneObject? go, Vector3 to, Action? OnComplete)
    {
        if (!go.Exists())
            return;
        if (Vector3.DistanceSquared(go.Position, to) > NearEnoughSquared)
            go.MoveTo(to, Seconds).WithEase(Ease.InOutQuad).OnComplete(OnComplete);
        else
            OnComplete?.Invoke();
    }
}
