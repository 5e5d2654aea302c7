namespace Yardbird.Tools;

/// <summary>Every template builds, and asks for nothing that is missing.</summary>
public sealed class TemplatesBuild : IContentCheck
{
    public IEnumerable<string> FindFaults(HeadlessHost host)
    {
        var faults = new List<string>();
        var current = "";
        Assets.Missed += path => faults.Add($"{current}: there is no \"{path}\"");

        // Under an inactive parent nothing wakes, so no template needs the game around it.
        var shelf = new SceneObject();
        shelf.SetActive(false);
        foreach (var template in Templates.All)
        {
            current = template.Path;
            try
            {
                template.Instantiate(shelf).DestroyNow();
            }
            catch (Exception error)
            {
                faults.Add($"{current}: {error}");
            }
        }
        return faults;
    }
}
