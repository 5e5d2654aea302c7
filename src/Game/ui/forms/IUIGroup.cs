namespace Yardbird.UI;

/// <summary>One layer of screens. It lists its forms newest first.</summary>
public interface IUIGroup
{
    string Name { get; }
    int Depth { get; set; }
    int UIFormCount { get; }
    IUIForm? CurrentUIForm { get; }
    UIGroupHelperBase Helper { get; }

    bool HasUIForm(int serialId);
    bool HasUIForm(string uiFormAssetName);
    IUIForm? GetUIForm(int serialId);
    IUIForm? GetUIForm(string uiFormAssetName);
    IUIForm[] GetUIForms(string uiFormAssetName);
    IUIForm[] GetAllUIForms();
}
