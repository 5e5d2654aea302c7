namespace Yardbird.Scene;

/// <summary>A probe that tells whether its object is in the left half of the map camera's view, and is red while not.</summary>
public sealed class CameraViewCheck : Component
{
    private readonly Vector3[] _corners = new Vector3[8];
    private Camera? _camera;
    private Renderer? renders;
    private Vector3 _targetSize = Vector3.One;

    public bool isCanLook { get; private set; } = true;

    /// <summary>Outlines the box that is probed, as it was in the last frame.</summary>
    public void BoundsDrawRay()
    {
        int[] alongEveryEdge = [0, 1, 3, 2, 0, 4, 5, 1, 5, 7, 3, 7, 6, 2, 6, 4];
        var line = Owner.GetOrAdd<LineRenderer>();
        line.Color = Color.Red;
        line.Points = Array.ConvertAll(alongEveryEdge, corner => _corners[corner]);
    }

    protected override void OnFirstFrame()
    {
        _camera = World.Find("mapCamera")?.Get<Camera>();
        renders = Owner.Get<Renderer>();
        _targetSize = renders?.Bounds.Size ?? Vector3.One;
    }

    protected override void OnFrame()
    {
        if (_camera is null)
            return;
        var isInFront = false;
        for (var i = 0; i < _corners.Length; i++)
        {
            _corners[i] =
                Owner.Position + _targetSize * new Vector3(i % 2 == 0 ? -1 : 1, i % 4 < 2 ? 1 : -1, i < 4 ? -1 : 1);
            isInFront |= _camera.WorldToViewport(_corners[i]).Z >= 0;
        }
        var wasSeen = isCanLook;
        isCanLook = isInFront && _camera.WorldToViewport(_corners[0]) is { X: > 0.1f and < 0.5f, Y: > 0.1f and < 0.9f };
        if (isCanLook != wasSeen)
            renders?.Material = renders.Material with { Color = isCanLook ? Color.White : Color.Red };
    }
}
