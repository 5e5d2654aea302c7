/*
 * Answers which screens are loaded, loading or covering the main screen. Lookups search the groups
 * afresh each time, so a form stops being found as soon as closing removes it from its group, even
 * though it is parked later. Ids and paths still being loaded are kept in separate lists and are
 * not found as forms.
 */
namespace Yardbird.UI;

public sealed partial class UIManager
{
    /// <summary>From the lowest group to the highest, and newest first within each.</summary>
    public IUIForm[] GetAllLoadedUIForms() => [.. m_UIGroups.Values.SelectMany(group => group.GetAllUIForms())];

    public bool HasUIForm(int serialId) => GetUIForm(serialId) is not null;

    public bool HasUIForm(string uiFormAssetName) => GetUIForm(uiFormAssetName) is not null;

    public IUIForm? GetUIForm(int serialId) => GetAllLoadedUIForms().FirstOrDefault(form => form.SerialId == serialId);

    /// <summary>
    /// With several instances of one template, the lowest group wins, and within it the newest
    /// form.
    /// </summary>
    public IUIForm? GetUIForm(string uiFormAssetName) => GetUIForms(uiFormAssetName).FirstOrDefault();

    public IUIForm[] GetUIForms(string uiFormAssetName) => OfTemplate(GetAllLoadedUIForms(), uiFormAssetName);

    public bool IsLoadingUIForm(int serialId) => m_UIFormsBeingLoaded.Contains(serialId);

    public bool IsLoadingUIForm(string uiFormAssetName) =>
        m_UIFormAssetNamesBeingLoaded.Contains(ValidAssetName(uiFormAssetName));

    public int[] GetAllLoadingUIFormSerialIds() => [.. m_UIFormsBeingLoaded];

    /// <summary>
    /// Looks for the form's serial id among the listed forms, so a form that is closed but not yet
    /// parked is no longer valid.
    /// </summary>
    public bool IsValidUIForm(IUIForm? uiForm) => uiForm is not null && HasUIForm(uiForm.SerialId);

    /// <summary>The screen object of an open form.</summary>
    public IView? GetViewLogic(int serialId) => (GetUIForm(serialId) as UIForm)?.Logic?.M_IView;

    /// <summary>No window, dialog or wait screen covers the main screen.</summary>
    public bool IsBebeingMainView() =>
        IsEmpty(nameof(UIGroupType.Window)) && IsEmpty(nameof(UIGroupType.Dialog)) && IsEmpty(nameof(UIGroupType.Top));

    /// <inheritdoc cref="IsBebeingMainView"/>
    public bool IsNotOpenAtWillView() => IsBebeingMainView();

    /// <summary>
    /// A group that does not exist counts as empty too.
    /// </summary>
    private bool IsEmpty(string groupName) => GetUIGroup(groupName) is not { UIFormCount: > 0 };

    private static IUIForm[] OfTemplate(IEnumerable<IUIForm> forms, string uiFormAssetName)
    {
        // Checked before the search, so an empty name throws even when no form is loaded. Paths
        // must match exactly, including case.
        var path = ValidAssetName(uiFormAssetName);
        return [.. forms.Where(form => form.UIFormAssetName == path)];
    }
}
