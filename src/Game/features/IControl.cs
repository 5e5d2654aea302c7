namespace Yardbird.Features;

/// <summary>A controller: it turns the messages of screens into model calls and screen openings.</summary>
public interface IControl
{
    /// <summary>Subscribes. Runs again after every move to another prison.</summary>
    void OnInit();

    void OnDispose();
}
