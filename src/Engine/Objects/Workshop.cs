namespace Yardbird.Engine;

/// <summary>Keeps the objects of a template or scene asleep until the whole of it is built.</summary>
internal static class Workshop
{
    private static List<SceneObject>? _unfinished;

    /// <summary>True when the new object belongs to something that is being built.</summary>
    public static bool Adopt(SceneObject created)
    {
        _unfinished?.Add(created);
        return _unfinished is not null;
    }

    public static void Build(Action build)
    {
        if (_unfinished is not null)
        {
            build();
            return;
        }

        var made = _unfinished = [];
        try
        {
            build();
        }
        catch
        {
            made.ForEach(part => part.DestroyNow());
            throw;
        }
        finally
        {
            _unfinished = null;
        }

        made.ForEach(part => part.IsDormant = false);
        made.ForEach(part => part.RefreshActivity());
    }
}
