namespace Yardbird.Scene;

public enum GameEffectType
{
    UI,
    Scene3D,
}

public enum EffectLoopType
{
    /// <summary>As the template has it.</summary>
    None,
    Looping,
    NotLooping,
}

/// <summary>What is learnt about an effect's template the first time it plays.</summary>
/// <param name="EndTime">The seconds that one play lasts.</param>
public sealed record EffectInfo(string EffectResPath, bool IsLoop, float EndTime);

/// <summary>One playing effect. Its id is that of its pooled object, so a later effect may get the same.</summary>
public sealed class GameEffectData(SceneObject effectObj, EffectInfo info)
{
    public int Guid => EffectObj.Id;
    public SceneObject EffectObj { get; } = effectObj;
    public EffectInfo EffectInfo_ { get; } = info;
    public float NowTime { get; set; }

    public void SetEffectObjPos(Vector3 position, bool isLocal)
    {
        if (isLocal)
            EffectObj.LocalPosition = position;
        else
            EffectObj.Position = position;
    }
}
