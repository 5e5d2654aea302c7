namespace Yardbird.UI;

/// <summary>The class that drives a template's instance. It lives as long as the instance, pooled or not.</summary>
public interface IBehaviourView
{
    void AutoInitComponent(SceneObject go);

    /// <summary>Once, after binding.</summary>
    void OnAwake();

    void OnDestroy();
}

/// <summary>A screen. It is opened and closed any number of times.</summary>
public interface IView : IBehaviourView
{
    void OnOpen();
    void OnClose();
}

/// <summary>A row, page or other piece of a screen. Each class gives the arguments their meaning.</summary>
public interface IWidget : IBehaviourView
{
    void RefreshData(object?[] arg);
}
