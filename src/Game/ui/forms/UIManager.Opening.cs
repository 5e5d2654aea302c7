/*
 * Takes a screen from its template path to a form listed in a group. OpenUIForm uncovers a form
 * that is already loaded, revives a parked instance, or loads the template; the last two meet in
 * InternalOpenUIForm. Loading finishes within the call, so an id counts as loading only while
 * ResourceLoad runs, and a close requested in that time is carried out by LoadUIForm. The resource
 * manager, the form helper and the group must be set up beforehand.
 */
using static Yardbird.Framework.ResPathDefine;

namespace Yardbird.UI;

public sealed partial class UIManager
{
    private readonly List<int> m_UIFormsBeingLoaded = [];
    private readonly List<string> m_UIFormAssetNamesBeingLoaded = [];
    private readonly HashSet<int> m_UIFormsToReleaseOnLoad = [];
    private int m_Serial;

    private UIFormHelperBase FormHelper =>
        m_UIFormHelper ?? throw new GameFrameException("You must set UI form helper first.");

    /// <summary>The four screens that stay over a prison for as long as it is loaded.</summary>
    public void OpenBaseMainUIs()
    {
        OpenUIForm(UIPath.screenView, UIGroupType.SceneUI);
        OpenUIForm(UIPath.mainView, UIGroupType.MainWindow);
        OpenUIForm(UIPath.frameView, UIGroupType.FrameWindow);
        OpenUIForm(UIPath.currencyView, UIGroupType.Resident);
        // Update announces the main screen only after parking a closed form, so a plain opening
        // has to do it here.
        AnnounceMainView();
    }

    /// <inheritdoc cref="OpenUIForm(string, string, object?)"/>
    public int OpenUIForm(string uiFormAssetName, UIGroupType uiType) =>
        OpenUIForm(uiFormAssetName, uiType.ToString(), null);

    /// <summary>
    /// Opens a screen and gives its serial id. A screen that is open already is only uncovered, and the id then
    /// names no form.
    /// </summary>
    public int OpenUIForm(string uiFormAssetName, string uiGroupName, object? userData)
    {
        var resources = m_ResourceManager ?? throw new GameFrameException("You must set resource manager first.");
        var open = GetUIForm(uiFormAssetName);
        var group = m_UIGroups.GetValueOrDefault(ValidGroupName(uiGroupName));
        if (open is not null)
        {
            // Closes what lies above the form: with A, B and C on the back stack, opening A closes
            // C and then B. A form that is not on the stack closes nothing. The user data is not
            // used on this path.
            BackTo(open);
            return ++m_Serial;
        }
        // Checked only now, so an unknown group is no error for a screen that is already open. An
        // empty group name has thrown before this.
        if (group is null)
            throw new GameFrameException($"UI group '{uiGroupName}' is not exist.");

        var request = new OpenUIFormInfo(m_Serial++, group, userData);
        if (m_InstancePool?.Spawn(uiFormAssetName) is { } parked)
            InternalOpenUIForm(request, uiFormAssetName, parked.Target, isNewInstance: false);
        else
        {
            // Entered before the load starts, so that closing this id meanwhile is recognised as
            // cancelling a load.
            m_UIFormsBeingLoaded.Add(request.SerialId);
            m_UIFormAssetNamesBeingLoaded.Add(uiFormAssetName);
            LoadUIForm(uiFormAssetName, resources.ResourceLoad<Template>(uiFormAssetName), request);
        }
        return request.SerialId;
    }

    private void LoadUIForm(string path, Template? asset, OpenUIFormInfo request)
    {
        // Both entries go before the asset is checked, so a template that was not found does not
        // stay marked as loading.
        m_UIFormsBeingLoaded.Remove(request.SerialId);
        m_UIFormAssetNamesBeingLoaded.Remove(path);
        if (asset is null)
            throw new GameFrameException("UI form asset is invalid.");
        // The id was closed during the load. No instance exists yet, so the helper gets null and
        // no form is created.
        if (m_UIFormsToReleaseOnLoad.Remove(request.SerialId))
        {
            Util.LogForMat("Release UI form '{0}' on loading success.", request.SerialId);
            FormHelper.ReleaseUIForm(asset, null);
            return;
        }

        var instance = FormHelper.InstantiateUIForm(asset);
        var entry = new UIFormInstanceObject(path, asset, instance, FormHelper);
        // The parking place must be known before the entry is first unspawned, since that moves
        // the instance there.
        entry.SetTargetParent(m_UnspawnParent);
        m_InstancePool?.Register(entry, true);
        InternalOpenUIForm(request, path, instance, isNewInstance: true);
    }

    private void InternalOpenUIForm(OpenUIFormInfo request, string path, object instance, bool isNewInstance)
    {
        var (serialId, group, userData) = request;
        try
        {
            var form =
                FormHelper.CreateUIForm(instance, group, userData)
                ?? throw new GameFrameException("Can not create UI form in helper.");
            // Sets the serial id and path that the group's lookups compare, so it comes before the
            // form is listed.
            form.OnInit(serialId, path, group, isNewInstance, userData);
            group.AddUIForm(form);
            // Paths in this list, compared without regard to case, stay out of reach of the back
            // key.
            if (!Not_inStack_uiPath.Contains(path, StringComparer.OrdinalIgnoreCase))
                backStack.Add(form);

            // A new instance is opened by its host, before its first frame.
            if (!isNewInstance)
                form.OnOpen(userData);

            // A path in both fade lists gets only the window fade.
            if (IsShowFade(path))
                OnFadeIn(form.Handle);
            else if (IsShowActUI(path))
                OnActFadeUI(form.Handle);
            // Runs once the form is listed, so that it receives depth 1 and the older forms move
            // down by one.
            group.Refresh();
        }
        catch (Exception error)
        {
            Util.LogError($"OpenUI Failuer->{error}");
            throw;
        }
    }

    private readonly record struct OpenUIFormInfo(int SerialId, UIGroup UIGroup, object? UserData);
}
