namespace Yardbird.Models;

/// <summary>The title and description of everything that can be bought, by the keys of <see cref="FunctionalDescDefine"/>.</summary>
[ModelRegister(2)]
public sealed class FunctionalDescModel : ModelBase
{
    public std_functionalDesc_data? GetFunctionalDescData(string? key) =>
        string.IsNullOrEmpty(key)
            ? null
            : StaticData.GetData<std_functionalDesc_data>(ConfigType.std_functionalDesc, key);

    /// <summary>In the current language; both are empty for an unknown key.</summary>
    public void GetFunctionalDesc(string? key, out string title, out string desc) =>
        (title, desc) = GetFunctionalDescData(key) is { } row
            ? (Localization.Get(row.name), Localization.Get(row.desc))
            : ("", "");
}
