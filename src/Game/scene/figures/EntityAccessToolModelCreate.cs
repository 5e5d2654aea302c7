namespace Yardbird.Scene;

public enum EntityAccessToolsPosType
{
    /// <summary>Carried, and still.</summary>
    MovePos,

    /// <summary>In use at the desk, and moving.</summary>
    WorkingPos,
}

/// <summary>Holds a prisoner's tool in one of its two positions. Both holder and tool are pooled.</summary>
public sealed class EntityAccessToolModelCreate : Component
{
    private SceneObject? m_AccessToolsObj;

    public SceneObject? GetModelRoot(EntityAccessToolsPosType pos) =>
        pos switch
        {
            EntityAccessToolsPosType.MovePos => Owner.Find("moveRoot"),
            EntityAccessToolsPosType.WorkingPos => Owner.Find("workRoot"),
            _ => null,
        };

    public void ChangeAccessTools(EntityAccessToolsPosType pos, string path)
    {
        DestroyAccessToolsObj();
        if (path == "")
            return;
        m_AccessToolsObj = CommonPool.CreateCommonObj(GetModelRoot(pos), path);
        if (m_AccessToolsObj?.GetInChildren<Animator>() is not { } motion)
            return;

        // A pooled tool is still in the pose in which its last user left it.
        motion.Rebind();
        motion.Enabled = pos == EntityAccessToolsPosType.WorkingPos;
    }

    public void DestroyAccessToolsObj()
    {
        if (m_AccessToolsObj.Exists())
            CommonPool.DestroyCommonObj(m_AccessToolsObj);
        m_AccessToolsObj = null;
    }
}
