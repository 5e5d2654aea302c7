/*
 * Remembers where a touch began and, when it ends close by, casts a ray from the camera through
 * the end point. The tag of the object hit selects an action from a static table, and a tag
 * without an entry does nothing. A lock message can block every tag but one.
 */
namespace Yardbird.Scene;

/// <summary>Turns a tap on the scene into what the tag of the thing tapped stands for. It sits on the camera.</summary>
public sealed class SceneObjectClickEvent : BaseSceneComponent
{
    /// <summary>A touch that ends further than this from its start, along either axis, is a drag.</summary>
    private const float approximateValue = 6;
    private const float Reach = 1000;

    private static readonly Dictionary<string, Action<SceneObject>> m_ClickEventDic = ClickEvents();

    private Vector2 m_TouchStart;
    private bool m_IsLockEvent;

    /// <summary>The one tag that still answers while taps are locked.</summary>
    private string? m_UnLockTag;

    public override void OnAwake()
    {
        InputManager.AddTouchBeginListener(OnTouchBegin);
        InputManager.AddTouchEndListener(OnTouchEnd);
        Hookups.Listen(GlobalEventType.SceneClickEvent_Lock, OnLock);
    }

    public override void OnDispose()
    {
        base.OnDispose();
        // These listeners are not held by Hookups, so releasing that does not remove them; left in
        // place, a repeated OnAwake would add them again.
        InputManager.RemoveTouchBeginListener(OnTouchBegin);
        InputManager.RemoveTouchEndListener(OnTouchEnd);
    }

    private static Dictionary<string, Action<SceneObject>> ClickEvents()
    {
        Dictionary<string, Action<SceneObject>> events = new()
        {
            [TagDefine.SkookumHouseA] = _ => SkookumHouseCtrl.Instance.OpenSkookumHouseAView(),
            [TagDefine.SkookumHouseB] = _ => SkookumHouseCtrl.Instance.OpenSkookumHouseBView(),
            [TagDefine.ManagerOffice] = _ => ManagerCtrl.Instance.OpenManagerView(OpenViewType.OpenScreen),
            [TagDefine.Conversionchip] = _ => SecurityCheckCtrl.Instance.OpenSecurityView(),
            [TagDefine.Studio] = _ => StudioCtrl.Instance.OpenStudioView(OpenViewType.OpenScreen),
            [TagDefine.EntityCollision] = hit => MsgDispatcher.SendMessage(GlobalEventType.Entity_ModelClick, hit),
        };
        // Area keys use the enum member's name, as in GameArea_Canteen, while window keys below
        // use its number, so value 3 gives VisitPos3. Tags in the scene must match exactly.
        foreach (var area in PrisonAreas.All)
            events[$"GameArea_{area}"] = _ => PrisonAreaCtrl.Instance.OpenCasinoAreaView(area);
        foreach (var window in Enum.GetValues<VisitWindowType>().Where(window => window != VisitWindowType.None))
            events[$"VisitPos{(int)window}"] = _ =>
                MsgDispatcher.SendMessage(GlobalEventType.VisitPos_GetMoneyClick, window);
        return events;
    }

    /// <summary>
    /// The arguments are read independently: a message with only the lock flag leaves the spared
    /// tag from an earlier message in force, and a second argument that is not a string clears it.
    /// </summary>
    private void OnLock(object?[] args)
    {
        if (args is [bool locked, ..])
            m_IsLockEvent = locked;
        if (args is [_, var spared, ..])
            m_UnLockTag = spared as string;
    }

    private void OnTouchBegin(float x, float y) => m_TouchStart = new(x, y);

    private void OnTouchEnd(float x, float y)
    {
        Vector2 end = new(x, y);
        // Both axes must pass: a move of (6, 6) is still a tap, one of (7, 0) is not.
        var isTap = Vector2.LessThanOrEqualAll(Vector2.Abs(end - m_TouchStart), new(approximateValue));
        if (isTap && HitAt(end) is { } hit && (!m_IsLockEvent || hit.Tag == m_UnLockTag))
            m_ClickEventDic.GetValueOrDefault(hit.Tag)?.Invoke(hit);
    }

    /// <summary>A character wins over any building on the ray; otherwise the nearest does.</summary>
    private SceneObject? HitAt(Vector2 point)
    {
        // The shift turns the layer number into a mask, so the ray meets that layer alone.
        var hits = BoxCollider
            .CastAll(Owner.Require<Camera>().ScreenToRay(point), 1 << LayerDefine.RayCollision, Reach)
            .ConvertAll(hit => hit.Collider.Owner);
        return hits.Find(hit => hit.Tag == TagDefine.EntityCollision) ?? hits.FirstOrDefault();
    }
}
