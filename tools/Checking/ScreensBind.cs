/*
 * Binds each template under Prefabs/UI/ to the class named after its root, and reports what is
 * left over on either side. Whatever Assets reports as missed while a template is built and bound
 * joins the same list of faults.
 */
namespace Yardbird.Tools;

/// <summary>Each screen and row class has a template with every node it binds, and each fixed text is in the table.</summary>
public sealed class ScreensBind : IContentCheck
{
    private static readonly string[] Classless = ["UIRoot", "CardItemMask"];

    public IEnumerable<string> FindFaults(HeadlessHost host)
    {
        ScreensAlone.Start();
        // Each class is taken out once a template claims it, so what remains at the end has no
        // template, and a second template with the same root name finds no class.
        var unbound = typeof(IBehaviourView)
            .Assembly.GetTypes()
            .Where(type => type is { IsAbstract: false } && type.IsAssignableTo(typeof(IBehaviourView)))
            .ToDictionary(type => type.FullName!);
        var faults = new List<string>();
        // The handler reads this when it fires, so it must be set before a template is
        // instantiated for a miss to name the right one.
        var current = "";
        Assets.Missed += what => faults.Add($"{current}: there is no {what}");

        var shelf = new SceneObject();
        shelf.SetActive(false);
        foreach (var template in Templates.All.Where(template => template.Path.StartsWith("Prefabs/UI/")))
        {
            current = template.Path;
            var root = template.Instantiate(shelf);
            if (unbound.Remove(UIBehaviour.GetClassName(root.Name), out var type))
                ((IBehaviourView)Activator.CreateInstance(type, new Nodes(root))!).AutoInitComponent(root);
            else if (!Classless.Contains(template.Name))
                faults.Add($"{current}: no class is named after its root, {root.Name}");

            faults.AddRange(
                root.GetAllInChildren<LocalizationText>(includeInactive: true)
                    .Where(text => Localization.Get(text.KeyString) == "")
                    .Select(text => $"{current}: std_language lacks {text.KeyString}")
            );
        }
        return faults.Concat(unbound.Keys.Select(name => $"{name}: no template has a root of that name"));
    }
}
