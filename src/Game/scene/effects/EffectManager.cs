using static Yardbird.Framework.ResPathDefine;

namespace Yardbird.Scene;

/// <summary>Plays effects from a pool, and ends those that do not loop when their time is up. Id 0 means none.</summary>
public sealed class EffectManager : Singleton<EffectManager>
{
    private const int m_PreLoadCount = 30;
    private static readonly string[] m_PreLoadEffects =
    [
        EffectPath.sceneSpeedUpBuffEffect,
        EffectPath.getSmallMoneyUIEffect,
    ];

    private readonly Dictionary<int, GameEffectData> m_AllEffects = [];
    private readonly List<GameEffectData> m_OnceEffects = [];
    private readonly Dictionary<string, EffectInfo> m_EffectDataCache = [];
    private int m_UpdateId;

    public void PreLoadNormalEffect() => GameEffectCreate.PreLoadNormalEffect(m_PreLoadEffects, m_PreLoadCount);

    public int PlayEffect(
        SceneObject? root,
        string path,
        GameEffectType type,
        EffectLoopType loopType = EffectLoopType.None
    ) => PlayEffect(root, path, type == GameEffectType.UI ? LayerDefine.UIEffect : LayerDefine.Default, loopType);

    /// <param name="loopType">Counts only for the first play of a path, which decides for all later ones.</param>
    public int PlayEffect(SceneObject? root, string path, int layer, EffectLoopType loopType = EffectLoopType.None)
    {
        OnInit();
        if (GameEffectCreate.CreateEffectObj(root, path) is not { } shown)
            return 0;
        Util.SetLayerRecursively(shown, layer);
        if (GetEffectDataCache(path) is not { } info)
            AddEffectDataCache(info = Measure(shown, path, loopType));

        GameEffectData effect = new(shown, info);
        m_AllEffects[effect.Guid] = effect;
        if (!info.IsLoop)
            m_OnceEffects.Add(effect);
        return effect.Guid;
    }

    /// <summary>Ends an effect without announcing it. One that died with its root is simply forgotten.</summary>
    public void StopEffect(int id)
    {
        if (!m_AllEffects.Remove(id, out var effect))
            return;
        m_OnceEffects.Remove(effect);
        GameEffectCreate.DestroyEffectObj(effect.EffectObj);
    }

    /// <summary>Null unless the effect is playing.</summary>
    public GameEffectData? GetEffectData(int id) =>
        m_AllEffects.GetValueOrDefault(id) is { EffectObj.IsAlive: true } effect ? effect : null;

    public EffectInfo? GetEffectDataCache(string path) => m_EffectDataCache.GetValueOrDefault(path);

    public void AddEffectDataCache(EffectInfo info) => m_EffectDataCache[info.EffectResPath] = info;

    public void OnInit()
    {
        if (m_UpdateId == 0)
            m_UpdateId = UpdateManager.AddLateHandle(OnLateUpdate);
    }

    public void OnDispose()
    {
        UpdateManager.RemoveHandleById(m_UpdateId);
        m_UpdateId = 0;
        foreach (var id in m_AllEffects.Keys.ToArray())
            StopEffect(id);
        m_EffectDataCache.Clear();
        GameEffectCreate.ClearEffectPool();
    }

    private static EffectInfo Measure(SceneObject shown, string path, EffectLoopType loopType)
    {
        List<(bool Loops, float Seconds)> parts =
        [
            .. shown
                .GetAllInChildren<Animator>()
                .Select(animator => (animator.Clip?.Loops ?? false, animator.Clip?.Length ?? 0)),
            .. shown.GetAllInChildren<ParticleEmitter>().Select(emitter => (emitter.Loops, emitter.Duration)),
        ];
        var loops =
            loopType == EffectLoopType.None ? parts.Any(part => part.Loops) : loopType == EffectLoopType.Looping;
        return new(path, loops, parts.Where(part => !part.Loops).Select(part => part.Seconds).DefaultIfEmpty().Max());
    }

    // At most one effect ends in a frame, since whoever hears of it may start or stop others.
    private void OnLateUpdate()
    {
        foreach (var effect in m_OnceEffects)
        {
            effect.NowTime += Time.Delta;
            if (effect.NowTime < effect.EffectInfo_.EndTime)
                continue;
            StopEffect(effect.Guid);
            MsgDispatcher.SendMessage(GlobalEventType.EffectPlayComplete, effect.Guid);
            return;
        }
    }
}
