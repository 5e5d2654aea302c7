using Yardbird.Engine.UI;

namespace Yardbird.Framework;

/// <summary>Tries one text of the language table on its object's label, without starting the game.</summary>
public sealed class UITest(string key) : Component
{
    protected override void OnFirstFrame()
    {
        var table = StaticDataLoader.ResourcesLoadData<ConfigFile<std_language_data>>("JsonConfig/std_language");
        Localization.LoadFunc = add => Localization.AddRows(table?.varList ?? [], add);
        Refresh();
    }

    protected override void OnEnabled() => LocalizationManager.OnLocalize.Add(Refresh);

    protected override void OnDisabled() => LocalizationManager.OnLocalize.Remove(Refresh);

    private void Refresh() => Owner.Get<Label>()?.Text = string.Format(Localization.Get(key), "123456");
}
